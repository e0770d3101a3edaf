namespace Brawlix.Battle;

/// <summary>Publishes a state's id, by which skills and computer fighters know what a fighter is doing.</summary>
public sealed class AnimatorStateId : StateBehaviour
{
    public int stateId;

    // A state that leads into itself is entered again before it is left.
    int counter;

    public override void OnEnter(Animator animator, StateInfo state)
    {
        counter++;
        animator.SetInt(AnimParams.StateId, stateId);
    }

    public override void OnExit(Animator animator, StateInfo state)
    {
        var published = animator.GetInt(AnimParams.StateId);
        counter--;
        if (counter < 0)
            Log.Error($"{published}Error:: State Exit before Enter");
        else if (counter == 0 && published == stateId)
            animator.SetInt(AnimParams.StateId, HitAbleObject.NoAttackState);
    }
}
