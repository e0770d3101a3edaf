/*
 * Builds a marker as a child of a lesson's object and returns its trigger box, whose Enabled flag
 * tells the caller whether the player has arrived. Add puts the box, the meshes, the particles and
 * a trigger listener on that one child. When the player's tag enters, the listener switches off
 * both box and child, then spawns a burst.
 */
namespace Brawlix.Content.Battle;

/// <summary>A star over a ring on the floor, which bursts when the player walks into it.</summary>
static class Waypoint
{
    static readonly Vector3 StarPlace = new(0, 1, 0);
    static readonly Mesh Star = Shape.Star(0.48f, 0.24f, 0.3f).Painted(Palette.Gold).Glowing(0.35f).ToMesh();
    static readonly Mesh Ring = Shape.Torus(0.62f, 0.05f).At(0, 0.05f, 0).Painted(Palette.Blue).ToMesh();

    static readonly Template Burst = Fx.Brief(
        "fx_waypoint",
        Sfx.Coin,
        Fx.Wave(Palette.Gold, 1.3f),
        Fx.Spray(ParticleShape.Star, Palette.Gold, 1.6f, count: 10, size: 0.35f)
    );

    /// <returns>The box, which is switched off once it is reached.</returns>
    public static BoxCollider Add(SceneObject lesson, Vector3 place)
    {
        var waypoint = lesson.AddChild(nameof(Waypoint), place);
        // Half the height of 3 is 1.5, so this centre puts the bottom of the box level with the
        // waypoint itself.
        var box = waypoint.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Size = new(1.1f, 3, 1.6f),
                Center = Vector3.Up * 1.5f,
            }
        );
        waypoint.AddMesh(Ring, Material.Unlit);
        waypoint
            .AddMesh(Star, Material.Toon, StarPlace)
            .With(new Swelling(0.35f))
            .With(new Spinning(Vector3.Forward, 70));
        waypoint.AddParticles(StarPlace, Fx.Wake(ParticleShape.Twinkle, Color.White, 0.6f, rate: 6, size: 0.3f));
        waypoint
            .Add(new TriggerEvent { enterTag = Tags.Player })
            .eventEnterTrigger.Add(() =>
            {
                box.Enabled = waypoint.Active = false;
                // Comes from the pool and not from a child of the waypoint, which has just been
                // switched off.
                Pools.BattleObjects.Spawn(Burst, place + StarPlace);
            });
        return box;
    }
}
