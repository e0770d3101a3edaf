/*
 * Describes two particle effects as sets of emitters: Gathering draws light inwards and Burst
 * throws it out. Both methods only build and return a ParticleEffect, so placing and playing it is
 * up to the caller. Offsets count from where the effect is placed, and moving Behind shifts parts
 * of both effects.
 */
namespace Brawlix.Content.Views;

/// <summary>The light around a fighter who is being revealed; both effects stand at its feet.</summary>
static class UnlockEffects
{
    static readonly Vector3 Heart = new(0, 1.4f, 0);
    static readonly Vector3 Behind = new(0, 1.4f, 1.2f);

    /// <summary>
    /// Only the dots follow seconds; they live 0.1 longer so as not to vanish before the moment
    /// they lead up to. The sparks start 4 out with a negative speed, so they fly inwards and need
    /// about 0.6 s (4 / 6.5) to reach the centre.
    /// </summary>
    public static ParticleEffect Gathering(float seconds) =>
        new(
            new Emitter(ParticleShape.Dot, Palette.Gold.Lit)
            {
                Burst = 2,
                Offset = Behind,
                Size = 3.5f,
                Growth = 2.4f,
                Life = seconds + 0.1f,
                FadeOut = 0.01f,
            },
            new Emitter(ParticleShape.Ring, Palette.Cream)
            {
                Rate = 3,
                Offset = Behind,
                Size = 8,
                Growth = 0.1f,
                Life = 0.7f,
                FadeIn = 0.7f,
                FadeOut = 0.1f,
            },
            new Emitter(ParticleShape.Spark, Palette.Gold.Lit)
            {
                Rate = 70,
                Offset = Heart,
                Direction = Vector3.Forward,
                Spread = (60, 90),
                Radius = 4,
                Speed = -6.5f,
                Size = (0.06f, 0.12f),
                FadeIn = 0.4f,
            }
        );

    /// <summary>
    /// A dot comes each second and lives for 2, so they overlap and the glow has no gap, while the
    /// ring and the 46 stars come once. The ring lies flat, 0.05 up to clear the floor.
    /// </summary>
    public static ParticleEffect Burst() =>
        new(
            new Emitter(ParticleShape.Dot, Palette.Gold.Lit)
            {
                Rate = 1,
                Offset = Behind,
                Size = 5.5f,
                Life = 2,
                FadeIn = 0.5f,
                FadeOut = 0.5f,
            },
            new Emitter(ParticleShape.Ring, Palette.Cream)
            {
                Burst = 1,
                Delay = 0.2f,
                Offset = new(0, 0.05f, 0),
                Facing = ParticleFacing.Up,
                Size = 1.5f,
                Growth = 7,
                Life = 0.6f,
            },
            new Emitter(ParticleShape.Star, Palette.Gold)
            {
                Burst = 46,
                Offset = Behind,
                Speed = (5, 12),
                Drag = 2.2f,
                Gravity = 1.5f,
                Size = (0.18f, 0.42f),
                Spin = (-300, 300),
                Life = (1, 1.8f),
            }
        );
}
