using Brawlix.Content.Fighters;

namespace Brawlix.Content.Views;

/// <summary>The colour against which each fighter stands out, for avatars and backdrops.</summary>
public static class FighterColors
{
    public static Color Of(string fighterId) => FighterPages.Of(fighterId).Backdrop;
}
