/*
 * Moves a fighter away from its target, in two ways. The retreats check the floor ahead on each
 * tick and turn aside where there is none, ending early once the target is far enough off or out
 * of the fight, while the plain flee keeps the direction drawn at its start. Both choose that
 * direction in OnTargetStart, move in OnTargetTick and halt in OnEnd.
 */
using Brawlix.Engine.BehaviourTrees;
using static Brawlix.Engine.BehaviourTrees.TaskResult;

namespace Brawlix.Abilities;

/// <summary>Gets away from the target fighter, turning aside where the floor ends.</summary>
public abstract class Retreat(bool runs) : TargetTask<PlayerControl>
{
    const int Detours = 8;
    const float DetourDegrees = 40;
    const float SpreadDegrees = 15;

    public float fleeTime = 2;
    public float stopDistance = 4;

    Vector3 direction;

    protected override void OnTargetStart() =>
        direction = Quaternion.Yaw(SpreadDegrees * (Draw(8) - 4)) * (Vector3.Right * (-Gap.X).Side);

    protected override TaskResult OnTargetTick()
    {
        var away = Position - Target.Position;
        if (Elapsed >= fleeTime || IsAway(Other) || away.Length() >= stopDistance)
            return Success;

        // Detours turn from straight away by 40, 80 and so on up to 320 degrees; a direction that
        // passes is kept for later ticks.
        for (var detour = 1; !IsFloorAt(direction); detour++)
        {
            if (detour > Detours)
                return Failure;
            direction = Quaternion.Yaw(DetourDegrees * detour) * away.Normalized;
        }
        Move(direction, runs);
        return KeepRunning();
    }

    protected override void OnEnd() => Halt(stopRun: runs);
}

public sealed class ActionFleeLF() : Retreat(runs: false);

public sealed class ActionFleeRunLF() : Retreat(runs: true);

/// <summary>Walks away from the target in one direction for a time.</summary>
public sealed class ActionFlee : TargetTask
{
    public float fleeTime = 2;

    Vector3 direction;

    protected override void OnTargetStart() => direction = new Vector3((-Gap.X).Side, 0, Draw(2) - 1).Normalized;

    protected override TaskResult OnTargetTick() => Stroll(direction, fleeTime);

    protected override void OnEnd() => Halt();
}
