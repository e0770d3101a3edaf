using System.Security.Cryptography;

namespace Brawlix.Server.Accounts;

/// <summary>New players, their names and their avatars.</summary>
static class AccountRules
{
    const int IdHexDigits = 16;

    public static Player NewPlayer()
    {
        var player = new Player
        {
            EntityId = RandomNumberGenerator.GetHexString(IdHexDigits),
            AccountId = RandomNumberGenerator.GetHexString(IdHexDigits),
        };
        player.Give(GameTables.Rewards.Welcome);
        return player;
    }

    public static EmptyResult SetName(Turn turn, SetDisplayNameRequest request)
    {
        var name = request.DisplayName;
        Refusal.Unless(
            name.Length is >= Brawlix4Config.MinNameLength and <= Brawlix4Config.MaxNameLength
                && !string.IsNullOrWhiteSpace(name),
            $"A name has {Brawlix4Config.MinNameLength} to {Brawlix4Config.MaxNameLength} characters."
        );

        // Other players' screens draw the name, so it holds nothing that could pass for markup.
        Refusal.Unless(
            !name.Any(letter => char.IsControl(letter) || letter is '<' or '>'),
            "That name has a character that is not allowed."
        );
        turn.Player.DisplayName = name;
        return new();
    }

    public static EmptyResult SetAvatar(Turn turn, UpdateAvatarUrlRequest request)
    {
        turn.Player.AvatarId = UnlockedAvatar(turn.Player, request.ImageUrl);
        return new();
    }

    public static string UnlockedAvatar(Player player, string avatarId)
    {
        var avatar = GameTables.Avatars.FirstOrDefault(avatar => avatar.Id == avatarId);
        Refusal.Unless(avatar is not null, "There is no such avatar.");
        Refusal.Unless(
            avatar.UnlockByFriendlyId == "" || player.Count(avatar.UnlockByFriendlyId) > 0,
            "That avatar is still locked."
        );
        return avatar.Id;
    }
}
