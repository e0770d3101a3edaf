/*
 * Passes each collider in its area to Freeze every frame, which spawns a FrostCage on enemy
 * fighters that are neither dead nor in god mode. SetCaster has to provide a caster first, because
 * Freeze ignores everything without one.
 */
namespace Brawlix.Abilities;

/// <summary>A cloud of frost that cages each enemy fighter it meets, once.</summary>
public sealed class FrostBreath : Component
{
    const float AnyAngle = 180;

    public required ColliderCheckHit checkHit;

    /// <summary>Its root carries a <see cref="FrostCage"/>.</summary>
    public required Template frostCageTemplate;

    public PlayerControl? caster;
    public float frostDuration = 1;
    public float damagePerSec = 1;
    public float DamageAtStart = 1;

    readonly List<PlayerControl> listFrostPlayer = new(PlayerControl.MostInBattle);

    public void SetCaster(PlayerControl casterVal, float duration) => (caster, frostDuration) = (casterVal, duration);

    /// <summary>
    /// A respawned cloud must forget its earlier victims, or they would be skipped this time.
    /// </summary>
    protected override void OnSpawned() => listFrostPlayer.Clear();

    protected override void OnFrame() => checkHit.Visit(this, static (breath, inCloud) => breath.Freeze(inCloud));

    void Freeze(Collider inCloud)
    {
        if (
            !caster.Exists()
            || inCloud.Find<PlayerControl>() is not { IsDie: false, isGod: false } victim
            || victim.IsSameTeam(caster)
            || listFrostPlayer.Contains(victim)
        )
            return;

        // Recorded by fighter, so neither a second collider nor a later frame brings another cage.
        listFrostPlayer.Add(victim);
        victim.LookAtPlayer(caster.Object, AnyAngle);
        var cage = Pools
            .BattleObjects.Spawn(frostCageTemplate, victim.Object.Position, parent: victim.Object)
            .Get<FrostCage>();
        (cage.damagePerSec, cage.DamageAtStart) = (0, DamageAtStart);
        cage.SetFrostTarget(caster, victim, frostDuration);
    }
}
