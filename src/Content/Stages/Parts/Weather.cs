/*
 * Describes the particle emitters that the stages put in their air. Petals and Fireflies copy the
 * shared Mote by means of "with", Snow copies Petals and Embers copies Fireflies, so a change to
 * one passes on to those built from it unless they set that value themselves. Halo and Fire start
 * afresh and stand at a given place.
 */
namespace Brawlix.Content.Stages;

/// <summary>What drifts, glimmers and burns in the air of the stages.</summary>
static class Weather
{
    static readonly Emitter Mote = new(ParticleShape.Dot, Color.White)
    {
        Rate = 14,
        Offset = new(0, 1.6f, 3),
        Box = new(15, 2, 5.5f),
        Life = (3, 5),
        FadeIn = 0.2f,
        FadeOut = 0.3f,
    };

    public static Emitter Petals(params Color[] colors) =>
        Mote with
        {
            Shape = ParticleShape.Petal,
            Palette = colors,
            Glow = 0,
            Offset = new(-2, 4, 3),
            Direction = new(1, -0.8f, 0),
            Spread = (0, 25),
            Speed = (0.9f, 1.6f),
            Size = (0.14f, 0.22f),
            Spin = (90, 260),
        };

    /// <summary>
    /// Offset, Spread, Speed and Spin still come from Petals. White goes in as its argument because
    /// Petals colours by Palette and not by Color.
    /// </summary>
    public static Emitter Snow =>
        Petals(Color.White) with
        {
            Shape = ParticleShape.Orb,
            Rate = 36,
            Direction = new(0.3f, -1, 0),
            Size = (0.05f, 0.12f),
        };

    public static Emitter Fireflies(Color color) =>
        Mote with
        {
            Shape = ParticleShape.Orb,
            Color = color,
            Rate = 16,
            Speed = (0.15f, 0.5f),
            Size = (0.07f, 0.15f),
            FadeIn = 0.4f,
            FadeOut = 0.5f,
        };

    /// <summary>
    /// Gold comes in as the starting Color, which EndColor then turns to red. The size, the fades
    /// and the orb stay those of Fireflies, the box and the life those of Mote.
    /// </summary>
    public static Emitter Embers =>
        Fireflies(Palette.Gold) with
        {
            EndColor = Palette.Red,
            Rate = 26,
            Offset = new(0, 0, 4),
            Direction = new(0.3f, 1, 0),
            Spread = (0, 30),
            Speed = (0.6f, 1.6f),
        };

    /// <summary>The soft, wavering light around a lamp.</summary>
    public static Emitter Halo(Vector3 place, Color color, float size) =>
        new(ParticleShape.Dot, color.WithAlpha(0.22f))
        {
            Offset = place,
            Rate = 1.2f,
            Life = 2,
            Size = size,
            FadeIn = 0.45f,
            FadeOut = 0.5f,
            Glow = 1,
        };

    public static Emitter Fire(Vector3 place) =>
        new(ParticleShape.Flame, Palette.Gold)
        {
            Offset = place + Vector3.Up * 0.25f,
            Box = new(0.16f, 0, 0.16f),
            EndColor = Palette.Red,
            Rate = 14,
            Spread = (0, 12),
            Speed = (0.7f, 1.4f),
            Size = (0.55f, 0.85f),
            Growth = 0.25f,
            Life = (0.4f, 0.65f),
            FadeIn = 0.1f,
        };
}
