using Brawlix.Engine.BehaviourTrees;
using static Brawlix.Engine.BehaviourTrees.TaskResult;

namespace Brawlix.Abilities;

/// <summary>Goes off in a random direction for a time: a walk turned from the right, a run from where the fighter faces.</summary>
public abstract class Wanderer(bool runs) : FighterTask
{
    public float wonderTime = 2;

    Vector3 direction;

    protected override void OnStart()
    {
        base.OnStart();
        direction = Quaternion.Yaw(Draw(359)) * (runs ? Self.FacingDirection() : Vector3.Right);
    }

    protected override TaskResult OnTick() => runs && Self.isSick ? Failure : Stroll(direction, wonderTime, runs);

    protected override void OnEnd() => Halt(stopRun: runs);
}

public sealed class ActionWonder() : Wanderer(runs: false);

public sealed class ActionWonderRun() : Wanderer(runs: true);

/// <summary>Weaves toward and away from the viewer, which spoils an enemy's aim.</summary>
public sealed class ActionWalkUpDownLF : FighterTask
{
    const float LegSeconds = 0.5f;

    public int walkCount = 4;

    int legsDone;

    protected override void OnStart() => (Elapsed, legsDone) = (0, 0);

    protected override TaskResult OnTick()
    {
        var direction = legsDone % 2 == 0 ? Vector3.Back : Vector3.Forward;
        CountTick();
        if (Elapsed >= LegSeconds || !IsFloorAt(direction * Self.moveSpeed))
            (Elapsed, legsDone) = (0, legsDone + 1);
        if (legsDone >= walkCount || Self.isSick)
            return Success;
        Move(direction);
        return Running;
    }

    protected override void OnEnd() => Halt();
}

/// <summary>Jumps the way the fighter faces.</summary>
public sealed class ActionJumpForward : FighterTask
{
    const float Seconds = 1;

    protected override void OnStart()
    {
        base.OnStart();
        Self.DoJump();
    }

    protected override TaskResult OnTick()
    {
        Move(Self.FacingDirection());
        CountTick();
        return Elapsed >= Seconds ? Success : Running;
    }

    protected override void OnEnd() => Halt();
}
