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
        .. InPlaceOrder(
                FighterListing
                    .All.Where(entry => entry.Listing.Bot is not null)
                    .Select(entry => (entry.FighterId, entry.Listing.Bot!))
            )
            .Select(entry => Bot(entry.FighterId, entry.Bot)),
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

    /// <summary>
    /// The bots by their places. Those without a place take the lowest free ones in the order given, so a new fighter's
    /// bot joins at the end and moves none of the others.
    /// </summary>
    public static IEnumerable<(string FighterId, BuiltInBot Bot)> InPlaceOrder(
        IEnumerable<(string FighterId, BuiltInBot Bot)> bots
    )
    {
        var listed = bots.ToList();
        var taken = listed.Select(entry => entry.Bot.Place).OfType<int>().ToHashSet();
        var free = 0;
        var placed = listed.ConvertAll(entry => (Entry: entry, Place: entry.Bot.Place ?? NextFree()));
        return placed.OrderBy(entry => entry.Place).Select(entry => entry.Entry);

        int NextFree()
        {
            while (taken.Contains(free))
                free++;
            return free++;
        }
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
