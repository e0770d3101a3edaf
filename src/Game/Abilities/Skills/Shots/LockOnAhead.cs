namespace Brawlix.Abilities;

/// <summary>Locks a side-on fighter, who never snaps to a target, on an enemy ahead, so that its shot can home.</summary>
public sealed class LockOnAhead : FighterStateBehaviour
{
    public override void OnUpdate(Animator animator, StateInfo state)
    {
        var fighter = FighterOf(animator);
        if (fighter.is2DControl && fighter.lastLookatTarget is null)
            fighter.lastLookatTarget = LookAtMyEnemy.GetClosestPlayerFromDirection(
                fighter._hitObject,
                fighter.FacingDirection(),
                PlayerControl.shootSnapRange,
                PlayerControl.throwSnapAngle,
                isIncludeDie: false
            );
    }
}
