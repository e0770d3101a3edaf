using Brawlix.Abilities;
using Brawlix.Content.Fighters;

namespace Brawlix.Content.Skills;

/// <summary>The wiring that the projectiles of all skills share.</summary>
static class Projectiles
{
    /// <summary>Makes an object a flying trigger that can be countered or rolled through, and that ends when broken.</summary>
    /// <param name="health">In a clash each projectile loses what the other has left.</param>
    public static T Flying<T>(this SceneObject root, T projectile, float radius, float health)
        where T : SkillProjectile
    {
        (root.Tag, root.Layer) = (Tags.Projectile, Layers.Player);
        root.Add(new Body { HasGravity = false, LockedRotation = Axes.All });
        root.Add(new SphereCollider { Radius = radius, IsTrigger = true });
        root.Add(new HitAbleObject { m_StartingHealth = health }).eventZeroHealth.Add(projectile.Despawn);
        GroundMarks.AddShadow(root);
        return root.Add(projectile);
    }

    /// <summary>Plays a sound and a fan of sparks where the projectile is fired, which stay behind as it flies.</summary>
    public static void Report(this SceneObject root, string sound, Color color) =>
        root.AddParticles(
                Vector3.Zero,
                Fx.Wave(color, 0.6f) with
                {
                    Life = 0.14f,
                },
                Fx.Sparks(color, 1.1f, count: 8) with
                {
                    Direction = Vector3.Forward,
                    Spread = (25, 60),
                }
            )
            .Add(new SoundOnShow { Sound = sound });

    /// <summary>A hit effect that plays at the projectile's nose, some way ahead of its middle.</summary>
    public static Template Impact(string name, string sound, float ahead, params Emitter[] emitters) =>
        Fx.Brief(name, sound, [.. emitters.Select(emitter => emitter with { Offset = Vector3.Back * ahead })]);

    /// <summary>A caster that fires straight ahead from a point.</summary>
    public static SpawnProjectile2 Shooting(
        this SceneObject holder,
        PlayerControl fighter,
        Template shot,
        Vector3 from
    ) =>
        holder.Add(
            new SpawnProjectile2
            {
                playerControl = fighter,
                projectileTemplate = shot,
                spawnPos = holder.AddChild("Muzzle", from),
                successStateNormalizeTime = 0.8f,
            }
        );
}
