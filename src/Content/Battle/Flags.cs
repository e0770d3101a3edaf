/*
 * Each flag is a list of patches, coloured boxes placed by shares of the cloth, which its drawing
 * paints in order, so that later patches lie over earlier ones. Rows, Columns, Cross and
 * StarsAndStripes make those lists, and Flag wraps one into a FlagModel. AddTo puts the lot in the
 * address book under the path at which FlagLookup is found.
 */
using Brawlix.Legacy;
using SkiaSharp;

namespace Brawlix.Content.Battle;

/// <summary>The flags that a team's owner can fly, simplified to read at the size of a line of text.</summary>
sealed class Flags : IContentSource
{
    static readonly Color White = Color.White;
    static readonly Color Black = Color.Hex(0x1C1C24);
    static readonly Color Red = Color.Hex(0xE0303A);
    static readonly Color Orange = Color.Hex(0xFF8A2B);
    static readonly Color Yellow = Color.Hex(0xFFD02B);
    static readonly Color Green = Color.Hex(0x159A55);
    static readonly Color Blue = Color.Hex(0x1F6FD0);
    static readonly Color Navy = Color.Hex(0x263C8C);

    /// <summary>
    /// Static fields are set in the order they are written, so this table must stay below the
    /// colours, or its flags would be made with unset ones.
    /// </summary>
    static readonly FlagModel[] All =
    [
        Flag("at", "Austria", Rows(Red, White, Red)),
        Flag("be", "Belgium", Columns(Black, Yellow, Red)),
        Flag("dk", "Denmark", Cross(White, on: Red)),
        Flag("fi", "Finland", Cross(Navy, on: White)),
        Flag("fr", "France", Columns(Navy, White, Red)),
        Flag("de", "Germany", Rows(Black, Red, Yellow)),
        Flag("id", "Indonesia", Rows(Red, White)),
        Flag("ie", "Ireland", Columns(Green, White, Orange)),
        Flag("it", "Italy", Columns(Green, White, Red)),
        Flag("jp", "Japan", [.. Rows(White), new(Red, 0.29f, 0.2f, 0.71f, 0.8f, IsRound: true)]),
        Flag("nl", "Netherlands", Rows(Red, White, Navy)),
        Flag("ng", "Nigeria", Columns(Green, White, Green)),
        Flag("pl", "Poland", Rows(White, Red)),
        Flag("se", "Sweden", Cross(Yellow, on: Blue)),
        Flag("th", "Thailand", Rows(Red, White, Navy, Navy, White, Red)),
        Flag("ua", "Ukraine", Rows(Blue, Yellow)),
        Flag("us", "United States", StarsAndStripes()),
    ];

    public void AddTo(AddressBook book) =>
        book.Add(FlagLookup.ResourcePath, () => new FlagLookup { listFlagModel = [.. All] });

    static FlagModel Flag(string id, string country, Patch[] patches) =>
        new(id, country, new Drawing((canvas, area) => Array.ForEach(patches, patch => patch.Paint(canvas, area))));

    // Each stripe runs on under the next, so that no seam shows between them.
    static Patch[] Rows(params Color[] colors) =>
        [.. colors.Select((color, index) => new Patch(color, 0, (float)index / colors.Length, 1, 1))];

    /// <summary>
    /// Each row's top becomes a column's left edge, so three colours start at 0, 1/3 and 2/3 and
    /// run on to the right edge.
    /// </summary>
    static Patch[] Columns(params Color[] colors) =>
        [.. Rows(colors).Select(row => row with { Left = row.Top, Top = 0 })];

    /// <summary>
    /// A single row covers the whole cloth as the ground. The upright is centred at 0.365 of the
    /// width, left of the middle.
    /// </summary>
    static Patch[] Cross(Color color, Color on) =>
        [.. Rows(on), new(color, 0.29f, 0, 0.44f, 1), new(color, 0, 0.4f, 1, 0.6f)];

    /// <summary>
    /// The blue corner ends at 4/7 of the height, where the fourth of the seven stripes does. It
    /// must come after the stripes and before the stars, which it would otherwise hide.
    /// </summary>
    static Patch[] StarsAndStripes() =>
        [
            .. Rows(Red, White, Red, White, Red, White, Red),
            new(Navy, 0, 0, 0.46f, 4 / 7f),
            .. from x in new[] { 0.06f, 0.2f, 0.34f }
            from y in new[] { 0.08f, 0.24f, 0.4f }
            select new Patch(White, x, y, x + 0.06f, y + 0.085f, IsRound: true),
        ];

    /// <summary>A piece of cloth, whose edges are shares of the flag's width and height.</summary>
    sealed record Patch(Color Color, float Left, float Top, float Right, float Bottom, bool IsRound = false)
    {
        public void Paint(SKCanvas canvas, SKRect flag)
        {
            // The shares are scaled first and then moved to the flag's corner. On a flag of 100 by
            // 70, Japan's disc comes out 42 by 42.
            var area = new SKRect(Left * flag.Width, Top * flag.Height, Right * flag.Width, Bottom * flag.Height);
            area.Offset(flag.Location);
            canvas.Box(area, IsRound ? area.Width : 0, Brushes.Fill(Color));
        }
    }
}
