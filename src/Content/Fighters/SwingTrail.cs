namespace Brawlix.Content.Fighters;

/// <summary>Draws a ribbon behind the limb that strikes, from the end of the wind-up until the blow is spent.</summary>
sealed class SwingTrail(PlayerControl fighter) : Component
{
    /// <summary>How far ahead the limb must come in one tick for the swing to count as begun.</summary>
    const float SwingStep = 0.06f;

    Trail ribbon = null!;
    AnimatorState? move;
    float lastReach;
    bool wasHitting;

    protected override void OnCreate() =>
        ribbon = Object.Add(new Trail(Color.White.WithAlpha(0.9f), width: 0.55f, life: 0.15f) { IsEmitting = false });

    protected override void OnAfterFrame()
    {
        var reach = Object.LocalPosition.Z;
        var isHitting = fighter.animator.GetFloat(AnimParams.AttackDoDamage) >= 1;
        if (!ReferenceEquals(move, fighter.animator.Current.State))
        {
            // The next move may strike with another limb, to which the ribbon must not leap.
            move = fighter.animator.Current.State;
            ribbon.IsEmitting = false;
        }
        else if (wasHitting && !isHitting)
        {
            ribbon.IsEmitting = false;
        }
        else if (!ribbon.IsEmitting && fighter.isAttack && (isHitting || reach - lastReach > SwingStep))
        {
            ribbon.Clear();
            ribbon.IsEmitting = true;
        }
        (lastReach, wasHitting) = (reach, isHitting);
    }
}
