/*
 * Bundles what changes in one scene with the time of year: light, music, colours, leaves, sky and
 * weather. The three static methods each build a fresh Season, beginning with the Look, because
 * its HaloAt is used again to place the sun or moon in Heavens, so that halo and disc agree. The
 * required members make the compiler reject a season that leaves one out, while the two flags are
 * false unless set.
 */
namespace Brawlix.Content.Stages;

/// <summary>The light and the colours in which the shrine is seen at one time of the year.</summary>
sealed record Season(Look Look, string Playlist)
{
    public required Color Grass { get; init; }
    public required Color Paving { get; init; }
    public required Color Inlay { get; init; }
    public required Color Tiles { get; init; }
    public required Color Hills { get; init; }
    public required Color Peaks { get; init; }
    public required Color Cloud { get; init; }
    /// <summary>
    /// The record's equality compares this array by reference, so two seasons from the same method
    /// aren't equal.
    /// </summary>
    public required Color[] Leaves { get; init; }
    public required Shape Heavens { get; init; }
    /// <summary>
    /// Inside this record the plain name Weather means this property, which is why the methods
    /// write Stages.Weather to reach the class.
    /// </summary>
    public required Emitter Weather { get; init; }

    public bool IsSnowy { get; init; }
    public bool AreLampsLit { get; init; }

    /// <summary>
    /// Halo, ToSun, Sun, Shade and RimLight are not set here, so they keep the values that Look
    /// gives them.
    /// </summary>
    public static Season SpringMorning()
    {
        var look = new Look
        {
            SkyTop = Color.Hex(0x2C86F2),
            SkyMiddle = Color.Hex(0xC4EEFF),
            HaloAt = new(0.28f, 0.19f),
            Fog = Color.Hex(0xA8DCFF).WithAlpha(0.45f),
        };
        return new(look, Playlists.Battle)
        {
            Grass = Color.Hex(0x74CB55),
            Paving = Color.Hex(0xEBDDC6),
            Inlay = Color.Hex(0xDDB89C),
            Tiles = Color.Hex(0x1FA5A8),
            Hills = Color.Hex(0x45B884),
            Peaks = Color.Hex(0x6C86E4),
            Cloud = Color.White,
            Leaves = [Color.Hex(0xFF8CBE), Color.Hex(0xFFB0D0), Color.Hex(0x58C45E)],
            Heavens = Horizon.Disc(look.HaloAt, 5, Color.Hex(0xFFF3B8), Color.White),
            Weather = Stages.Weather.Petals(Color.Hex(0xFF9CC8), Color.Hex(0xFFD6E8)),
        };
    }

    public static Season AutumnSunset()
    {
        // HaloAt puts the disc (0.7 - 0.5) * 165 = 33 to the right of the middle, and ToSun has a
        // positive x as well. Change the two together to keep them on one side.
        var look = new Look
        {
            SkyTop = Color.Hex(0x5634B8),
            SkyMiddle = Color.Hex(0xFFA868),
            Halo = Color.Hex(0xFFB040).WithAlpha(0.6f),
            HaloAt = new(0.7f, 0.22f),
            ToSun = new(0.7f, 0.62f, -0.35f),
            Sun = Color.Hex(0xFFF0DC),
            Shade = Color.Hex(0xA083C4),
            RimLight = Color.Hex(0xFFD9A0),
            Fog = Color.Hex(0xE8849C).WithAlpha(0.3f),
        };
        return new(look, Playlists.BattleHot)
        {
            Grass = Color.Hex(0x6FA85A),
            Paving = Color.Hex(0xB9A2BE),
            Inlay = Color.Hex(0xD6BCC8),
            Tiles = Color.Hex(0x4B52A8),
            Hills = Color.Hex(0x7E3E8C),
            Peaks = Color.Hex(0x6444B0),
            Cloud = Color.Hex(0xFFB2B0),
            Leaves = [Color.Hex(0xF5532E), Color.Hex(0xFF9226), Color.Hex(0xFFC533)],
            Heavens = Horizon.Disc(look.HaloAt, 11, Color.Hex(0xFFB24D), Color.Hex(0xFFF6C8)),
            Weather = Stages.Weather.Petals(Color.Hex(0xF5532E), Color.Hex(0xFFB02E)),
            AreLampsLit = true,
        };
    }

    public static Season WinterNight()
    {
        var look = new Look
        {
            SkyTop = Color.Hex(0x0E1252),
            SkyMiddle = Color.Hex(0x4A6FCF),
            Halo = Color.Hex(0x8FC4FF).WithAlpha(0.4f),
            HaloAt = new(0.72f, 0.21f),
            ToSun = new(0.45f, 0.85f, -0.5f),
            Sun = Color.Hex(0xF0F3FF),
            Shade = Color.Hex(0x7C80CC),
            Fog = Color.Hex(0x3A56B8).WithAlpha(0.55f),
        };
        // The moon sits at depth 150 and the stars at 160 or more, so it covers those behind it.
        return new(look, Playlists.BattleCold)
        {
            Grass = Color.Hex(0xC9DCFA),
            Paving = Color.Hex(0x7F88BE),
            Inlay = Color.Hex(0x9DAADC),
            Tiles = Color.Hex(0xDCE9FF),
            Hills = Color.Hex(0x7496E0),
            Peaks = Color.Hex(0x34429E),
            Cloud = Color.Hex(0x5568C4),
            Leaves = [Color.Hex(0x1F7F86), Color.Hex(0x2A6C94), Color.Hex(0xC4DAFA)],
            Heavens = Horizon.Moon(look.HaloAt, 7.5f, Color.Hex(0xFFF9E0)) + Horizon.Stars(),
            Weather = Stages.Weather.Snow,
            IsSnowy = true,
            AreLampsLit = true,
        };
    }
}
