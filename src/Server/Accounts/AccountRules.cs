using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Brawlix.Server.Accounts;

/// <summary>New players, their names and their avatars.</summary>
static class AccountRules
{
    const int IdHexDigits = 16;

    // Vietnamese, Hebrew with its points and Indic clusters put up to three marks on one letter.
    const int MostMarksOnALetter = 3;
    const int ZeroWidthNonJoiner = 0x200C;
    const int ZeroWidthJoiner = 0x200D;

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
                && name.EnumerateRunes().Any(IsSeen),
            $"A name has {Brawlix4Config.MinNameLength} to {Brawlix4Config.MaxNameLength} characters."
        );

        // Other players' screens draw the name, so it holds nothing that could pass for markup, turn the text
        // around, break the line, hide a letter, or pile marks over the names beside it.
        Refusal.Unless(
            name.EnumerateRunes().All(IsAllowed) && !HasStackedMarks(name),
            "That name has a character that is not allowed."
        );
        turn.Player.DisplayName = name;
        return new();
    }

    static bool IsSeen(Rune letter) =>
        !Rune.IsWhiteSpace(letter)
        && !IsBlankLetter(letter)
        && Rune.GetUnicodeCategory(letter)
            is not (
                UnicodeCategory.Control
                or UnicodeCategory.Format
                or UnicodeCategory.NonSpacingMark
                or UnicodeCategory.EnclosingMark
                or UnicodeCategory.LineSeparator
                or UnicodeCategory.ParagraphSeparator
            );

    static bool IsAllowed(Rune letter) =>
        letter.Value is not ('<' or '>')
        && !IsBlankLetter(letter)
        && Rune.GetUnicodeCategory(letter) switch
        {
            UnicodeCategory.Control or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator => false,
            // The joiners shape Persian, Indic scripts and emoji; every other format character is unseen or steers.
            UnicodeCategory.Format => letter.Value is ZeroWidthNonJoiner or ZeroWidthJoiner,
            _ => true,
        };

    /// <summary>Fillers that count as letters or symbols, yet draw nothing in any font.</summary>
    static bool IsBlankLetter(Rune letter) => letter.Value is 0x115F or 0x1160 or 0x3164 or 0xFFA0 or 0x2800;

    static bool HasStackedMarks(string name)
    {
        var marks = 0;
        foreach (var letter in name.EnumerateRunes())
        {
            marks = Rune.GetUnicodeCategory(letter) is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark
                ? marks + 1
                : 0;
            if (marks > MostMarksOnALetter)
                return true;
        }
        return false;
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
