namespace Brawlix2;

/// <summary>Anything that can be carried and thrown, fighters included. While it flies it hurts what it touches.</summary>
public sealed class PickupAbleObject : Component, IContactListener
{
    const float RestingSpeed = 0.1f;
    const float ImpactSelfDamage = 1;

    /// <summary>More than one throw strikes, so that the list of those struck is sized once.</summary>
    const int StruckRoom = 16;

    /// <summary>An impact within so many degrees of straight up is a landing.</summary>
    const float LandingAngle = 20;

    /// <summary>More things to pick up than a battle holds, so that the registry is sized once.</summary>
    const int RegistryRoom = 64;

    static readonly WorldLocal<List<PickupAbleObject>> Registry = new(() => new(RegistryRoom));

    public PickupType pickupType = PickupType.LIGHT;

    /// <summary>The point that lies in the carrier's hand; the object itself unless set.</summary>
    public SceneObject grabedPos = null!;
    public float throwDistance = 5;
    public float throwDamage = 1;
    public float damageForceMag = 2;

    public HitAbleObject? thrower;
    public HitAbleObject hitObject = null!;
    public PickupState pickState = PickupState.IDLE;
    public PickupState lastState;
    public Body trueRigidBody = null!;
    public readonly List<SceneObject> listAlreadyHitObject = new(StruckRoom);
    public readonly LocalClockTimeLine time = new();

    /// <summary>Whom a counter sent the object toward, and in which direction.</summary>
    public HitAbleObject? targetHitObject;
    public Vector3 originalDir;

    PlayerControl? fighter;
    Collider? passedCarrier;

    public static List<PickupAbleObject> listAllPickup => Registry.Value;

    public Body myRigidBody => trueRigidBody;

    /// <summary>Whether the object lies there for the taking.</summary>
    public bool IsReady => Object.IsActiveInScene && !hitObject.isDie && pickState == PickupState.IDLE;

    public static List<PickupAbleObject> GetReadyToPickObjects() =>
        listAllPickup.FindAll(static pickup => pickup.IsReady);

    public static List<PickupAbleObject> GetReadyToPickObjectsNoPlayer() =>
        listAllPickup.FindAll(static pickup => pickup is { IsReady: true, pickupType: not PickupType.PLAYER });

    public void SetThrower(HitAbleObject? newThrower) => thrower = newThrower;

    // Not only as a contact begins: at close range the swing brings the object onto its victim before it is let go.
    public void OnContactStay(Contact contact) =>
        Strike(contact.Object, isLanding: fighter is not null && contact.Impulse.AngleTo(Vector3.Up) <= LandingAngle);

    /// <summary>Takes the object out of the hands of physics and into a carrier's.</summary>
    internal void Lift(HitAbleObject carrier)
    {
        pickState = PickupState.PICKED;
        thrower = carrier;
        trueRigidBody.IsKinematic = true;
        trueRigidBody.Velocity = Vector3.Zero;

        // A load that reaches into its carrier would shove the carrier along, and burst on it when thrown.
        MeetCarrierAgain();
        if (hitObject.selfCollider.Ignores(carrier.selfCollider))
            return;
        passedCarrier = carrier.selfCollider;
        hitObject.selfCollider.Ignore(passedCarrier);
    }

    internal void LetGo(PickupState state, Vector3 velocity)
    {
        pickState = state;
        trueRigidBody.IsKinematic = false;
        trueRigidBody.Launch(velocity);
    }

    protected override void OnCreate()
    {
        pickState = PickupState.IDLE;
        grabedPos ??= Object;
        trueRigidBody = Get<Body>();
        hitObject = Get<HitAbleObject>();
        fighter = Find<PlayerControl>();
        if (fighter is not null)
            pickupType = PickupType.PLAYER;
    }

    protected override void OnStart() => listAllPickup.Add(this);

    protected override void OnSpawned() => pickState = PickupState.IDLE;

    // The fighters of a match pass through each other, so no contact tells a thrown one whom it meets.
    protected override void OnPhysicsStep()
    {
        if (pickState != PickupState.THROWN || fighter is null || thrower is null)
            return;
        foreach (var other in PlayerControl.listAllPlayer)
        {
            if (other != fighter && IsBowledOver(other, thrower))
                Strike(other.Object, isLanding: false);
        }
    }

    protected override void OnFrame()
    {
        // One that rolls away as it lands has come to no rest, but flies no more.
        if (pickState == PickupState.THROWN && fighter is { isMoving: true })
            pickState = PickupState.IDLE;
        if (pickState != PickupState.THROWN)
            listAlreadyHitObject.Clear();
        else if (trueRigidBody.Velocity.Length() <= RestingSpeed)
            ComeToRest();

        if (pickState == PickupState.IDLE)
            thrower = null;
        if (pickState != PickupState.PICKED && passedCarrier?.Overlaps(hitObject.selfCollider) == false)
            MeetCarrierAgain();
        lastState = pickState;
    }

    protected override void OnDisable()
    {
        if (thrower?.Find<PickupController>() is { } carrier && carrier.pickObject == this)
            carrier.DoReleasePickup();
        pickState = PickupState.IDLE;
        MeetCarrierAgain();
    }

    protected override void OnDestroy() => listAllPickup.Remove(this);

    bool IsBowledOver(PlayerControl other, HitAbleObject by) =>
        other.IsInArena
        && other.Object.Layer == Layers.Player
        && !other._hitObject.IsSameTeam(by)
        && other.capsuleCollider.Overlaps(hitObject.selfCollider);

    void Strike(SceneObject touched, bool isLanding)
    {
        if (pickState != PickupState.THROWN || listAlreadyHitObject.Contains(touched))
            return;
        listAlreadyHitObject.Add(touched);

        var reaction = pickupType is PickupType.HEAVY or PickupType.PLAYER
            ? HitDirections.Blast
            : HitDirections.Ordinary;
        var inCharge = thrower?.Object;
        var force = Vector3.Zero;
        if (touched.Find<HitAbleObject>() is { } victim)
        {
            force = touched.Position - Object.Position;
            if (thrower is null || !victim.IsSameTeam(thrower))
            {
                force = force.Flat.Normalized * damageForceMag;
                victim.TakeDamage(throwDamage, Object, inCharge, force, reaction, DownTypes.Plain, DamageFrom.THROW);
            }
        }

        var downType = isLanding ? DownTypes.NoReaction : DownTypes.Plain;
        hitObject.TakeDamage(ImpactSelfDamage, Object, inCharge, -force, reaction, downType, DamageFrom.THROW);
    }

    void ComeToRest()
    {
        if (lastState == PickupState.THROWN)
            pickState = PickupState.IDLE;
        else
            Log.Error("for some reason throw force set to 0 at start. Ignore disable by speed here");
    }

    void MeetCarrierAgain()
    {
        passedCarrier?.Ignore(hitObject.selfCollider, false);
        passedCarrier = null;
    }
}
