namespace Brawlix.Battle;

/// <summary>The base of the behaviours that the states of a fighter's animator carry.</summary>
public abstract class FighterStateBehaviour : StateBehaviour
{
    protected static PlayerControl FighterOf(Animator animator) => animator.Get<BaseOnAnimateMove>().myControl;
}

/// <summary>Sends the fighter up as its jump begins.</summary>
public sealed class AddJumpForce : FighterStateBehaviour
{
    public override void OnEnter(Animator animator, StateInfo state)
    {
        var fighter = FighterOf(animator);
        fighter.myRigidBody.Velocity = Vector3.Up * fighter.JumpForceY;
        fighter.eventJump.Raise();
    }
}

/// <summary>Turns the fighter's run into a flying leap.</summary>
public sealed class RunKickForce : FighterStateBehaviour
{
    public float zForceMultiply = 10;
    public float yForceMultiply = 4;

    public override void OnEnter(Animator animator, StateInfo state)
    {
        var fighter = FighterOf(animator);
        fighter.DoStopRun();
        fighter.StopDead();
        fighter.AddForce(
            fighter.FacingDirection() * zForceMultiply + Vector3.Up * yForceMultiply,
            PushMode.VelocityChange
        );
    }
}

/// <summary>Lets the fighter hang at the top of its rise.</summary>
public sealed class ZeroGravity : FighterStateBehaviour
{
    public override void OnUpdate(Animator animator, StateInfo state)
    {
        var body = FighterOf(animator).myRigidBody;
        if (body.Velocity.Y <= 0)
            body.Velocity = Vector3.Zero;
    }
}

/// <summary>Marks a state in which the fighter lies still.</summary>
public sealed class DownStillState : FighterStateBehaviour
{
    public override void OnEnter(Animator animator, StateInfo state) => FighterOf(animator).isDownStill = true;

    public override void OnExit(Animator animator, StateInfo state) => FighterOf(animator).isDownStill = false;
}

/// <summary>Makes a fighter that gets up invulnerable for a moment.</summary>
public sealed class GodAfterGetup : FighterStateBehaviour
{
    public override void OnEnter(Animator animator, StateInfo state) => FighterOf(animator).DoGodMode();
}

/// <summary>Gives the fighter armour while the state lasts.</summary>
/// <remarks>No state of ours carries this; it is kept for moves that want armour for their whole length.</remarks>
public sealed class UnStopAbleAnimationState : FighterStateBehaviour
{
    public override void OnEnter(Animator animator, StateInfo state) => FighterOf(animator).isManualUnStopAble = true;

    // Set anew each time, because the state before this one clears it after this one was entered.
    public override void OnUpdate(Animator animator, StateInfo state) => OnEnter(animator, state);

    public override void OnExit(Animator animator, StateInfo state) => FighterOf(animator).isManualUnStopAble = false;
}

/// <summary>Switches off the brain that a fighter's template carries while the state lasts.</summary>
/// <remarks>No state of ours carries this; it is kept for fighters whose template brings its own brain.</remarks>
public sealed class DisableAIWhileInThisState : StateBehaviour
{
    SceneObject? aiTrans;

    public override void OnEnter(Animator animator, StateInfo state)
    {
        aiTrans = animator.Object.Parent?.FindChild(ObjectNames.AIGo);
        aiTrans?.Active = false;
    }

    public override void OnExit(Animator animator, StateInfo state) => aiTrans?.Active = true;
}

/// <summary>Tells the animator on each evaluation whether its model faces left.</summary>
/// <remarks>No state of ours carries this; it is kept for moves that want to know which way the model faces.</remarks>
public sealed class SetFaceFlag : StateBehaviour
{
    public override void OnUpdate(Animator animator, StateInfo state) =>
        animator.SetBool(AnimParams.IsFaceLeft, animator.Object.Forward.X < 0);
}

/// <summary>Marks a state as one of a sequence of clips.</summary>
/// <remarks>No state of ours carries this; it is kept for graphs that want to mark their clip sequences.</remarks>
public sealed class SeqAnimationClipState : StateBehaviour;
