/*
 * Makes all styles through two factories, one for each typeface, whose fonts are opened from the
 * assembly's resources by a delegate.
 */
namespace Brawlix.Content.Theme;

/// <summary>The type scale: a heavy outlined face for headings and numbers, a round one for running text.</summary>
public static class TextStyles
{
    const float ShadedFrom = 36;

    /// <summary>
    /// Static fields are set from top to bottom, so this must stay above Display, which takes it as
    /// fallback, and both above the styles.
    /// </summary>
    static readonly Typeface Reading = new(() => Open("Nunito-ExtraBold.ttf"));
    internal static readonly Typeface Display = new(() => Open("LilitaOne-Regular.ttf"), fallback: Reading);

    public static readonly TextStyle Hero = Outlined(72);
    public static readonly TextStyle Title = Outlined(40);
    public static readonly TextStyle Heading = Outlined(28);
    public static readonly TextStyle Tag = Outlined(20);
    public static readonly TextStyle Body = Plain(22);
    public static readonly TextStyle Caption = Plain(18);

    /// <summary>
    /// The outline is relatively thicker on small text: 0.105 at size 20, about 0.065 at 72.
    /// </summary>
    public static TextStyle Outlined(float size) =>
        new(Display, size)
        {
            Outline = 0.05f + 1.1f / size,
            Shadow = 0.075f,
            Tracking = 0.02f,
            TrimColor = Palette.Ink,
            FootTint = size >= ShadedFrom ? new Color(0.92f, 0.84f, 0.98f) : Color.White,
        };

    public static TextStyle Plain(float size) =>
        new(Reading, size) { Shadow = 0.07f, TrimColor = Palette.Ink.WithAlpha(0.55f) };

    /// <summary>
    /// The name must match that of the embedded resource exactly.
    /// </summary>
    static Stream Open(string file) => typeof(TextStyles).Assembly.GetManifestResourceStream(file)!;
}
