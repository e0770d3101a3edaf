/*
 * Remembers the player who last entered the trigger and, once the delay has run out, steers the
 * orb at them until it is close enough to collect. Subclasses supply the effect in OnCollectOrb,
 * while listeners hear of it through eventCollectOrb. OnEnable restores the state, so an orb can
 * be shown again.
 */
namespace Brawlix.Battle;

/// <summary>An orb that drops to the ground and, after a moment, flies to a player who has come near.</summary>
public abstract class OrbBase : Component, ITriggerListener
{
    const float SettleSeconds = 1.5f;
    const float FlightSpeed = 7;
    const float CollectDistanceSquared = 0.5f;

    public required Collider orbCore;
    public required Body rigid;
    public Template? fxCollect;
    public readonly Signal<PlayerControl> eventCollectOrb = new();

    public PlayerControl? followTarget;
    public bool isCollect;
    public float magnetDelay = 0.5f;

    public abstract void OnCollectOrb(PlayerControl collector);

    public void OnOverlapBegin(Collider other)
    {
        // A tagged collider without a PlayerControl leaves the earlier target in place.
        if (other.Object.Tag == Tags.Player)
            followTarget = other.Find<PlayerControl>() ?? followTarget;
    }

    protected override void OnEnable()
    {
        rigid.Velocity = Vector3.Zero;
        isCollect = false;
        magnetDelay = SettleSeconds;
        followTarget = null;
    }

    protected override void OnStart() => orbCore.Object.Layer = Layers.PlayerDead;

    protected override void OnPhysicsStep()
    {
        if (rigid.Velocity.Y != 0)
            rigid.Push(Space.Gravity, PushMode.Force);
    }

    protected override void OnAfterFrame()
    {
        magnetDelay -= Clock.DeltaTime;
        // A target that is inactive in the scene is kept but not chased, so the flight resumes if
        // it becomes active again.
        if (magnetDelay > 0 || isCollect || followTarget is not { Object.IsActiveInScene: true } target)
            return;

        var way = target.Center() - Object.Position;
        // The limit is squared, so collection happens within about 0.71 units of the target's
        // centre. Until then the velocity is set anew each frame, which lets the orb follow a
        // moving player.
        if (way.LengthSquared() >= CollectDistanceSquared)
            rigid.Velocity = way.Normalized * FlightSpeed;
        else
            Collect(target);
    }

    void Collect(PlayerControl collector)
    {
        if (fxCollect is not null)
            Pools.BattleObjects.Spawn(fxCollect, collector.Object.Position, parent: collector.Object).LocalScale =
                Vector3.One;
        eventCollectOrb.Raise(collector);
        OnCollectOrb(collector);
        // Stays set until the next OnEnable, so one showing gives one collection.
        isCollect = true;
    }
}
