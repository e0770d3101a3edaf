namespace Brawlix.Util;

/// <summary>The names of the playlists.</summary>
public static class Playlists
{
    public const string Title = "bgm_title";
    public const string Matching = "bgmMatching";
    public const string Battle = "bgmBattle";
    public const string BattleEnd = "bgmBattleEnd";
    public const string Chest = "bgmChest";

    // The battle tunes again, led by the one that suits a stage
    public const string BattleHot = "bgmBattleHot";
    public const string BattleCold = "bgmBattleCold";
}
