namespace Brawlix2;

/// <summary>A fighter's hands: they pick things and other fighters up, carry, drop and throw them.</summary>
public sealed class PickupController : Component
{
    const float AnyAngle = 360;

    /// <summary>A throw is timed to cover its distance while falling from this height.</summary>
    const float ReleaseHeight = 1.7f;
    const float TumbleSpin = 1500;

    public required SceneObject pickupPos;
    public SceneObject? heavyPickupPos;

    public PickupAbleObject? pickObject;
    public PlayerControl? pickPlayer;
    public PickupAbleObject? targetPickObject;
    public float curplayerReleaseTime;
    public float throwForce = 400;
    public PlayerControl playerControl = null!;

    HitAbleObject hitObject = null!;

    /// <summary>Chooses the first free thing within reach and starts the move that lifts it.</summary>
    public void DoTryPickup()
    {
        targetPickObject = ReadyInReach();
        switch (targetPickObject?.pickupType)
        {
            case PickupType.LIGHT or PickupType.BANANA:
                playerControl.DoPickupLight();
                break;
            case PickupType.HEAVY:
                playerControl.DoPickupHeavy();
                break;
            case PickupType.PLAYER:
                playerControl.DoPickupPlayer();
                break;
        }
    }

    // A loop rather than a query, which would be made anew at each try.
    PickupAbleObject? ReadyInReach()
    {
        foreach (var collider in playerControl.attackCheckHit.listStayTriggerCollider)
        {
            if (collider.Find<PickupAbleObject>() is { IsReady: true } pickup && pickup.Object != Object)
                return pickup;
        }
        return null;
    }

    /// <summary>Closes the hands on the chosen thing, unless it has been taken or broken in the meantime.</summary>
    public void DoPickup()
    {
        if (playerControl.isSick)
        {
            ShowLoad(null);
            return;
        }
        if (targetPickObject is not { } target)
            return;

        targetPickObject = null;
        if (pickObject is not null || !target.IsReady)
            return;
        playerControl.LookAtPlayer(target.Object, AnyAngle);
        var fighter = target.Find<PlayerControl>();
        if (fighter is not null && (fighter.isGod || fighter.isBeingPicked || fighter.IsSameTeam(playerControl)))
            return;

        (pickObject, pickPlayer) = (target, fighter);
        target.Lift(hitObject);
        ShowLoad(target.pickupType);
        if (fighter is null)
            return;
        curplayerReleaseTime = fighter.pickedEscapeTime;
        fighter.DoBeingPicked();
        fighter.Find<PickupController>()?.DoReleasePickup();
    }

    public void DoReleasePickup()
    {
        if (pickObject is not { } load)
            return;
        OpenHands();
        load.LetGo(PickupState.IDLE, Object.Forward * hitObject.selfCollider.Bounds.Size.Z);
    }

    public void DoThrowPickup()
    {
        if (pickObject is not { } load)
            return;

        // The arm is at its fastest now, and has moved far since the load last followed it.
        Hold(load);
        var aim = playerControl.lastLookatTarget;
        var direction = aim.Exists() && aim != load.hitObject ? aim.GetCenter() - load.Object.Position : Object.Forward;
        var gravity = -Space.Gravity.Y * (load.hitObject.addGravityMultiplier + 1);
        throwForce = load.throwDistance / MathF.Sqrt(2 * ReleaseHeight / gravity);

        // About its middle, so that it does not jump out of the hands as it turns.
        var middle = load.hitObject.GetCenter();
        load.Object.Face(Object.Forward);
        load.Object.Position += middle - load.hitObject.GetCenter();
        if (pickPlayer is null)
            load.myRigidBody.Spin(load.Object.Right * TumbleSpin);
        pickPlayer?.DoBeingThrown();
        OpenHands();
        load.LetGo(PickupState.THROWN, direction.Normalized * throwForce);
        targetPickObject = null;
    }

    protected override void OnCreate()
    {
        playerControl = Get<PlayerControl>();
        hitObject = Get<HitAbleObject>();
        hitObject.EventTakeDamage.Add(DoReleasePickup);
        if (heavyPickupPos is not null)
            return;
        Log.Error($"{Object.Name} no heavyPickupPos assigned");
        heavyPickupPos = pickupPos;
    }

    // After the animator, so that the load is never a frame behind the hands.
    protected override void OnAfterFrame()
    {
        if (pickObject is not { } load)
            return;

        targetPickObject = null;
        Hold(load);
        if (load.hitObject.isDie)
            DoReleasePickup();
        else if (pickPlayer is not null)
            Wrestle(pickPlayer);
    }

    protected override void OnDisable() => DoReleasePickup();

    void Hold(PickupAbleObject load)
    {
        var hand = load.pickupType == PickupType.HEAVY ? heavyPickupPos ?? pickupPos : pickupPos;
        if (pickPlayer is null)
        {
            var grip = load.grabedPos == load.Object ? Quaternion.Identity : load.grabedPos.LocalRotation;
            load.Object.Rotation = hand.Rotation * Quaternion.Conjugate(grip);
        }
        load.Object.Position += hand.Position - load.grabedPos.Position;
    }

    void Wrestle(PlayerControl held)
    {
        curplayerReleaseTime -= hitObject.time.deltaTime;
        if (curplayerReleaseTime > 0)
            held.LookAtPlayer(Object, AnyAngle);
        else
            DoReleasePickup();
    }

    void OpenHands()
    {
        pickPlayer?.DoUnBeingPicked();
        (pickObject, pickPlayer) = (null, null);
        ShowLoad(null);
    }

    void ShowLoad(PickupType? kind)
    {
        playerControl.isGrabBanana = kind == PickupType.BANANA;
        playerControl.isGrabHeavy = kind == PickupType.HEAVY;
        playerControl.isGrabPlayer = kind == PickupType.PLAYER;
    }
}
