namespace Brawlix.Abilities;

/// <summary>A missile that is pushed once and then left to physics.</summary>
public sealed class ShurikenProjectile : Missile
{
    public float startSpeed = 5;

    public override void Launch(PlayerControl casterVal)
    {
        base.Launch(casterVal);
        myRigidBody.Launch(moveDir * startSpeed);
    }

    /// <summary>Pushes it the way the fighter faces, on top of the speed that it has.</summary>
    public override void Counter(PlayerControl casterVal)
    {
        SetCaster(casterVal);
        Object.Face(casterVal.FacingDirection());
        moveDir = Object.Forward;
        myRigidBody.Push(moveDir * startSpeed, PushMode.VelocityChange);
    }

    protected override void Touch(Collider other)
    {
        if (IsCarriedByCaster(other))
            return;
        Graze(other);
        Log.Info($"homing hit {other}");
    }
}
