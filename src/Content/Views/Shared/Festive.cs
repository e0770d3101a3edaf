/*
 * Describes celebration effects as sets of emitters; each method returns a new ParticleEffect and
 * keeps no state. Emitters with a Rate and a Duration stop by themselves, as the rings of Surge do
 * after 0.6 seconds, about five of them at 9 a second. Those with a Rate alone, such as Surge's
 * sparks and the confetti, have no end set here. Confetti adds 30 pieces a second that live 3 to 4
 * seconds, so after its opening burst of 90 it settles at roughly 90 to 120 in the air.
 */
namespace Brawlix.Content.Views;

/// <summary>The particles of celebrations.</summary>
static class Festive
{
    /// <summary>Rings that race up round a figure, a burst of stars, and then sparks that keep rising.</summary>
    public static ParticleEffect Surge(Color color) =>
        new(
            Fx.FloorWave(color, 2),
            new Emitter(ParticleShape.Ring, color.Lit)
            {
                Rate = 9,
                Duration = 0.6f,
                Facing = ParticleFacing.Up,
                Spread = 0,
                Speed = 4.5f,
                Size = 2.4f,
                Growth = 0.6f,
                Life = 0.6f,
            },
            new Emitter(ParticleShape.Star, Palette.Gold)
            {
                Burst = 30,
                Delay = 0.25f,
                Offset = new(0, 1.2f, -1.6f),
                Spread = (20, 90),
                Speed = (3, 5.5f),
                Drag = 1.6f,
                Gravity = 4,
                Size = (0.14f, 0.3f),
                Spin = (-300, 300),
                Life = (0.8f, 1.3f),
            },
            new Emitter(ParticleShape.Spark, color.Lit)
            {
                Rate = 22,
                Box = new(1.1f, 0.1f, 0.6f),
                Spread = 0,
                Speed = (1.6f, 3.2f),
                Size = (0.04f, 0.07f),
                Stretch = 7,
                Life = (0.6f, 1),
            }
        );

    /// <summary>Light that is drawn into one point for a while.</summary>
    public static ParticleEffect Charge(float seconds) =>
        new(
            new Emitter(ParticleShape.Spark, Color.White)
            {
                Rate = 70,
                Duration = seconds,
                Radius = (4.5f, 5.5f),
                Speed = -9,
                Size = (0.05f, 0.1f),
                Stretch = 10,
                FadeIn = 0.3f,
                Palette = [Palette.Cyan, Palette.Pink, Palette.Cream],
            },
            new Emitter(ParticleShape.Ring, Palette.Cyan.WithAlpha(0.4f))
            {
                Rate = 3,
                Duration = seconds,
                Size = 5,
                Growth = 0.1f,
                FadeIn = 0.5f,
            }
        )
        {
            // Charge waits to be played instead of starting when enabled. Both of its emitters get
            // the same duration, so sparks and rings stop being emitted together. The negative
            // speed pulls the sparks inwards: from a radius of 4.5 to 5.5 at 9 a second they need
            // about 0.5 to 0.6 seconds to the centre, so the last ones are still on their way when
            // the duration ends.
            PlaysOnEnable = false,
        };

    /// <summary>A shock wave with stars and streaks.</summary>
    public static ParticleEffect Burst() =>
        new(
            Fx.Wave(Palette.Cream, 6),
            Fx.Sparks(Palette.Gold, 7, count: 50),
            new Emitter(ParticleShape.Star, Palette.Gold)
            {
                Burst = 50,
                Speed = (6, 14),
                Drag = 2.5f,
                Gravity = 2.5f,
                Size = (0.18f, 0.42f),
                Spin = (-300, 300),
                Life = (1.2f, 2),
            }
        )
        {
            // Like Charge, this waits for an explicit play, so the shock can be timed by its user.
            // The stars come in a single burst of 50 and live 1.2 to 2 seconds, so the object has
            // to stay that long for them to finish.
            PlaysOnEnable = false,
        };

    /// <summary>A shower that goes on falling from the object.</summary>
    public static ParticleEffect Confetti() =>
        new(
            new Emitter(ParticleShape.Confetti, Color.White)
            {
                Burst = 90,
                Rate = 30,
                Box = new(6, 0.6f, 2),
                Direction = Vector3.Down,
                Spread = (0, 50),
                Speed = (1, 7),
                Drag = 2,
                Gravity = 0.7f,
                Life = (3, 4),
                Size = 0.15f,
                Spin = (-400, 400),
                FadeOut = 0.1f,
                Palette = [Palette.Gold, Palette.Pink, Palette.Cyan, Palette.Green],
            }
        );
}
