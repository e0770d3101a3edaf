namespace Brawlix.Screens;

/// <summary>Switches the animator's object off when its state has played through. No scene places it.</summary>
public sealed class AH_DeactiveWhenDone : StateBehaviour
{
    const float Done = 0.99f;

    /// <summary>Confirms that the state is meant to carry this; without it nothing is switched off.</summary>
    public bool IsOk;

    public override void OnUpdate(Animator animator, StateInfo state)
    {
        if (!IsOk)
            Log.Error($"{animator.Object.Name} AH_DeactiveWhenDone should not be here");
        else if (state.NormalizedTime >= Done)
            animator.Object.Active = false;
    }
}
