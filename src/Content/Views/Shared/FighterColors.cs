namespace Brawlix.Content.Views;

/// <summary>The colour against which each fighter stands out, for avatars and backdrops.</summary>
public static class FighterColors
{
    public static Color Of(string fighterId) =>
        fighterId switch
        {
            "Kestrion" or "Gravok" => Palette.Orange,
            "Dovrak" or "Lumeth" or "Thrask" => Palette.Red,
            "Moskel" or "Fennic" or "WolMar" => Palette.Blue,
            "Ossik" or "Crevix" => Palette.Green,
            "Orrick" or "Quorvel" or "Tibbo" => Palette.Pink,
            "Vexil" or "Skarra" => Palette.Cyan,
            _ => Palette.Purple,
        };
}
