using Brawlix.Legacy;

namespace Brawlix.Content.Legacy.Tables;

/// <summary>The player with whom the earlier front end starts.</summary>
public static class LegacyStarter
{
    // One to greet, one to wish luck, one to win with and one to lose with, each worn at its moment.
    static readonly (string Sticker, Action<UserGameModel, string> Wear)[] Worn =
    [
        (Stickers.Hi, (player, id) => player.stickerIntro = id),
        (Stickers.GoodLuck, (player, id) => player.stickerMatchStart = id),
        (Stickers.GG, (player, id) => player.stickerWin = id),
        (Stickers.WP, (player, id) => player.stickerLose = id),
    ];

    /// <summary>
    /// Gives the root's account a new player: the starter's cards and currencies, the four free chests ready to count
    /// down, and a sticker worn for each moment of a battle.
    /// </summary>
    public static UserGameModel Make(Brawlix3Main root)
    {
        root.InitStarterUserData();
        var player =
            root.userAccount?.gameModel
            ?? throw new InvalidOperationException("The root has no account to hold a player.");
        player.ResetFreeChestCharacter();
        player.ResetFreeChestSkill();
        player.ResetFreeChestDiamond();
        player.ResetFreeChestGold();
        foreach (var (sticker, wear) in Worn)
        {
            player.AddSticker(sticker);
            wear(player, sticker);
        }
        return player;
    }
}
