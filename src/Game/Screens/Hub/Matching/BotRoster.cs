namespace Brawlix.Screens;

/// <summary>The built-in opponents, who take the places that no other player's fighter fills.</summary>
public sealed class BotRoster
{
    const int LeastStar = 3;
    const int MostStar = 6;
    const int RenamedOneIn = 3;

    /// <summary>A bot this many levels below the player is raised to within a few levels of them.</summary>
    const int ScaledFromGap = 5;
    const int MostLevelsBehind = 3;

    static readonly string[] ListMoreName =
    [
        "Noodle",
        "Big Mitts",
        "Zigzag77",
        "Captain Oof",
        "Mochi",
        "SirBonk",
        "Tumbleweed",
        "Juno",
        "LeftHook",
        "Pickle",
    ];

    List<PlayerInGame> ListFakePlayerInGame =
    [
        .. FighterListing
            .All.Where(entry => entry.Listing.Bot is not null)
            .OrderBy(entry => entry.Listing.Bot!.Place)
            .Select(entry => Bot(entry.FighterId, entry.Listing.Bot!)),
    ];

    /// <summary>Draws the stars and nicknames that the bots keep for the run.</summary>
    public BotRoster()
    {
        foreach (var bot in ListFakePlayerInGame.Skip(1))
            bot.B4Star = QzUtilRand.RandRange(LeastStar, MostStar);
        foreach (var (bot, name) in ListFakePlayerInGame.Zip(ListMoreName))
        {
            if (QzUtilRand.RandRange(1, RenamedOneIn) == 1)
                bot.player = bot.B4PlayerName = name;
        }
    }

    /// <summary>Copies of so many different bots, made a match for the player's fighter.</summary>
    public List<PlayerInGame> Draw(int count, FighterProfile myFighter)
    {
        ListFakePlayerInGame = QzUtilRand.Shuffle(ListFakePlayerInGame);
        var drawn = ListFakePlayerInGame[..count].ConvertAll(ObjectCopier.Clone);
        drawn.ForEach(bot => ScaleBotLevel(myFighter, bot));
        return drawn;
    }

    public static void ScaleBotLevel(FighterProfile myFighter, PlayerInGame bot)
    {
        if (myFighter.Level - bot.level < ScaledFromGap)
            return;
        bot.level = Near(myFighter.Level);
        bot.skill1Level = Near(myFighter.Skill1Level);
        bot.skill2Level = Near(myFighter.Skill2Level);

        static int Near(int level) => Math.Max(1, QzUtilRand.RandRange(level - MostLevelsBehind, level));
    }

    static PlayerInGame Bot(string fighterId, BuiltInBot bot) =>
        new()
        {
            player = bot.Role ?? bot.Nickname,
            B4PlayerName = bot.Nickname,
            characterName = fighterId,
            level = bot.Level,
            isAI = true,
            B4AvatarSpriteName = AvatarLookup.Instance.ListAvatar[0].Sprite.Name,
        };
}
