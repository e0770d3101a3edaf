/*
 * Runs one pooled cross from spawn to despawn by timed calls and three flags. Spawning clears the
 * flags, puts the debris back in place and starts the countdown to the blast; Lunch then names the
 * caster and lets contact count. The first enemy caught is moved onto the cross and sapped at
 * intervals until the countdown runs out or its caught state ends early. Either way the blast
 * frees it, and the object returns to the pool once the debris has had its time.
 */
namespace Brawlix2;

/// <summary>A cross that pins the first enemy to touch it, hurts it steadily, and after a while blows apart.</summary>
public sealed class OssikKillerCross : Component, ITriggerListener
{
    public const float DebrisSeconds = 2;
    const float BlastStrength = 5;
    const float BlastRadius = 4;
    const float BlastLift = 1;

    public required SceneObject crossStand;

    /// <summary>Its children are the bodies that fly apart.</summary>
    public required SceneObject crossDebis;
    public float damagePerSec = 1;
    /// <summary>
    /// Seconds between hits. It sets only how finely the damage is split: 1 a second at 0.25 makes
    /// four hits of 0.25.
    /// </summary>
    public float damageInterval = 0.25f;
    public float explodeAfter = 2;
    public PlayerControl? caster;
    public PlayerControl? catchTarget;

    /// <summary>Whether it is armed.</summary>
    public bool isLunch;
    public bool isCatch;
    public bool isExplode;

    (Body Body, Vector3 Place, Quaternion Turn)[] pieces = [];

    // Made once, as every cross thrown would otherwise make its calls anew.
    Action sapping = null!;
    Action despawning = null!;
    Action exploding = null!;

    public void Lunch(PlayerControl casterval) => (caster, isLunch) = (casterval, true);

    public void CrossDamageOvertime()
    {
        if (catchTarget.Exists() && !catchTarget.IsDie)
            catchTarget._hitObject.Sap(damagePerSec * damageInterval, Object, caster, DamageFrom.CROSS);
    }

    public void ExplodeAndDespawn()
    {
        isExplode = true;
        // Must come before the despawn call is booked, since it cancels the pending calls, the
        // countdown included. It also clears catchTarget, which keeps OnFrame from exploding the
        // cross again.
        Release();
        (crossStand.Active, crossDebis.Active) = (false, true);
        foreach (var piece in pieces)
            piece.Body.PushFromBlast(BlastStrength, Object.Position, BlastRadius, BlastLift);
        CallAfter(DebrisSeconds, despawning);
    }

    public void Despawn() => Pool.Despawn(Object);

    public void OnOverlapStay(Collider other)
    {
        // As contact is tested while it lasts, an enemy who stood here before Lunch is caught too.
        // isCatch stays set after the victim is freed, so one spawn catches one fighter at most.
        if (!isLunch || isCatch || isExplode || !caster.Exists())
            return;
        if (other.Find<PlayerControl>() is not { IsDie: false, isGod: false } enemy || enemy.IsSameTeam(caster))
            return;
        (catchTarget, isCatch) = (enemy, true);
        enemy.Object.Position = Object.Position;
        enemy.DoSetFacingDirection(Vector3.Right * Object.Forward.X.Side);
        enemy.DoCrossCatch();
        CallEvery(damageInterval, sapping, firstAfter: 0);
    }

    protected override void OnBuilt()
    {
        pieces =
        [
            .. crossDebis
                .FindAllBelow<Body>(includeInactive: true)
                .Select(body => (body, body.Object.LocalPosition, body.Object.LocalRotation)),
        ];
        (sapping, despawning, exploding) = (CrossDamageOvertime, Despawn, ExplodeAndDespawn);
    }

    protected override void OnSpawned()
    {
        (crossStand.Active, crossDebis.Active) = (true, false);
        isLunch = isCatch = isExplode = false;
        foreach (var (body, place, turn) in pieces)
            (body.Object.LocalPosition, body.Object.LocalRotation) = (place, turn);
        CallAfter(explodeAfter, exploding);
    }

    protected override void OnDespawned() => Release();

    protected override void OnFrame()
    {
        if (catchTarget is { isCrossCatch: false })
            ExplodeAndDespawn();
    }

    void Release()
    {
        CancelCalls();
        catchTarget?.DoUnCrossCatch();
        catchTarget = null;
    }
}
