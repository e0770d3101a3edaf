/*
 * Builds the light and particles of a chest once, in the constructor, and leaves the timing to its
 * owner. The owner passes a share to Leak while the chest is shut and to Pour once it is open, and
 * sets off the effects through the properties. Both methods set the same beams, so the later call
 * wins.
 */
namespace Brawlix.Content.Views;

/// <summary>All that shines and flies about a chest as it opens.</summary>
sealed class ChestLight
{
    const int BeamCount = 12;

    static readonly Vector3 Mouth = Vector3.Up * ChestModels.Seam;
    static readonly Color Warm = Color.Hex(0xFFD457);

    /// <summary>
    /// Each beam is one quad that starts as a point and widens outward, to 0.3 or 0.14 by turns.
    /// Twelve of them stand 30 degrees apart; an even count keeps broad and narrow alternating all
    /// the way round.
    /// </summary>
    static readonly Mesh Beams = Shape
        .Many(
            BeamCount,
            index =>
                Shape
                    .Surface(1, 1, (u, v) => new Vector3((u - 0.5f) * v * (index % 2 == 0 ? 0.3f : 0.14f), v, 0))
                    .Gradient(Warm.WithAlpha(0.9f), Palette.Orange.WithAlpha(0))
                    .Turned(roll: 360f * index / BeamCount)
        )
        .ToMesh();

    static readonly Mesh Shaft = Shape
        .Lathe([(0.55f, 0), (0.8f, 1), (1.3f, 3)], sides: 20)
        .Gradient(Palette.Orange.WithAlpha(0.26f), Palette.Orange.WithAlpha(0))
        .ToMesh();

    /// <summary>
    /// Has no parent, unlike the shaft, so it stays in place when the chest moves or changes size.
    /// </summary>
    readonly SceneObject beams = new("Beams") { Position = new(0, 1.3f, 1.75f) };
    readonly SceneObject shaft;

    public ChestLight(SceneObject chest, float gatherSeconds)
    {
        beams.Add(new MeshVisual(Beams, Material.Glow));
        beams.Add(new Spinning(Vector3.Forward, 22));
        shaft = chest.AddChild("Shaft", Mouth);
        shaft.Add(new MeshVisual(Shaft, Material.Glow with { EdgeFade = 0.8f }));
        shaft.Add(new ParticleEffect(Rising()));

        var mouth = chest.AddChild("Mouth", Mouth);
        Dust = Ready(new SceneObject("Dust"), Fx.Dust(Palette.Cream, 1.6f), Fx.FloorWave(Palette.Cream, 2.6f));
        Gathering = mouth.AddChild("Gathering").Add(Festive.Charge(gatherSeconds));
        Spout = Ready(mouth, Fx.Spray(ParticleShape.Twinkle, Palette.Cream, 1.6f, 14, 0.32f) with { Spread = (0, 90) });
        Blast = mouth.AddChild("Blast").Add(Festive.Burst());
        Fountain = Ready(
            mouth,
            Thrown(ParticleShape.Orb, Palette.Gold, size: 0.17f),
            Thrown(ParticleShape.Star, Palette.Gold, size: 0.26f),
            Thrown(ParticleShape.Confetti, Color.White, size: 0.15f) with
            {
                Burst = 70,
                Drag = 1.6f,
                Gravity = 2.2f,
                Life = (1.8f, 2.8f),
                Palette = [Palette.Pink, Palette.Cyan, Palette.Green, Palette.Gold],
            }
        );
    }

    public ParticleEffect Dust { get; }
    public ParticleEffect Gathering { get; }
    public ParticleEffect Spout { get; }
    public ParticleEffect Blast { get; }
    public ParticleEffect Fountain { get; }

    /// <summary>The light that escapes while the chest is shut, from none at 0 to all at 1.</summary>
    public void Leak(float share) => Spread(beams, new Vector3(4.1f * share), share);

    /// <summary>The light of the open chest.</summary>
    public void Pour(float share)
    {
        // Grows on from 4.1, the size that Leak reaches at 1, so the beams do not jump as the lid
        // opens; a share of 0.5 gives 4.55.
        Spread(beams, new Vector3(float.Lerp(4.1f, 5, share)), share);
        // Only the height follows the share, so the shaft rises out of the mouth at full width.
        Spread(shaft, new Vector3(1, share, 0.7f), share);
    }

    /// <summary>
    /// The share decides only whether the light is on. Without this, Pour(0) would still show beams
    /// of size 4.1.
    /// </summary>
    static void Spread(SceneObject glow, Vector3 scale, float share) =>
        (glow.LocalScale, glow.Active) = (scale, share > 0);

    /// <summary>
    /// Joins the emitters into one effect on a child of its own, which does not start by itself
    /// when enabled.
    /// </summary>
    static ParticleEffect Ready(SceneObject place, params Emitter[] emitters) =>
        place.AddChild("Effect").Add(new ParticleEffect(emitters) { PlaysOnEnable = false });

    /// <summary>
    /// The common throw of the fountain. The confetti replaces its burst, gravity and life but
    /// keeps this spread, speed and growth.
    /// </summary>
    static Emitter Thrown(ParticleShape shape, Color color, float size) =>
        Fx.Chips(shape, color, count: 22, size) with
        {
            Spread = (10, 62),
            Speed = (4, 7.5f),
            Gravity = 8,
            Growth = 0.8f,
            Life = (1, 1.5f),
        };

    static Emitter Rising() =>
        new(ParticleShape.Twinkle, Palette.Cream)
        {
            Rate = 14,
            Box = new(0.6f, 0.1f, 0.3f),
            Spread = (0, 22),
            Speed = (0.8f, 1.8f),
            Size = (0.12f, 0.3f),
            Life = (0.8f, 1.4f),
        };
}
