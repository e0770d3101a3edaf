namespace Brawlix.Content.Effects;

/// <summary>The colours of fire, and the flames that the fiery skills share.</summary>
static class Fire
{
    public static readonly Color Blaze = Color.Hex(0xFFE45C);
    public static readonly Color Orange = Color.Hex(0xFF7A1F);
    public static readonly Color Ember = Color.Hex(0xD8302A);
    public static readonly Color Soot = Color.Hex(0x4A3E58);

    /// <summary>What the scarecrow's green flames die away to.</summary>
    public static readonly Color Gloom = Color.Hex(0x3A1D5C);

    /// <summary>The flames on the hips of a fighter who was set alight.</summary>
    public static readonly Template BurnMark = new(
        "fx_burn_mark",
        mark =>
        {
            // Tongues rise by their gravity alone, for the hips that they hang on may be upside down.
            var tongues = Tongues(Orange, Ember, rate: 26, size: 0.55f) with
            {
                Box = new(0.25f, 0.4f, 0.25f),
                Duration = Abilities.BurnMarks.Seconds - 0.4f,
            };
            mark.Add(new ParticleEffect(tongues, tongues with { Color = Blaze, EndColor = Orange, Size = 0.3f }));
            mark.Add(new SoundOnShow { Sound = Sfx.Burn });
        }
    );

    /// <summary>A steady stream of flames that lick upward.</summary>
    public static Emitter Tongues(Color color, Color endColor, float rate, float size) =>
        Fx.Wake(ParticleShape.Flame, color, radius: 0, rate, size) with
        {
            EndColor = endColor,
            Gravity = -9,
            Stretch = 1.25f,
            Life = (0.25f, 0.4f),
        };
}
