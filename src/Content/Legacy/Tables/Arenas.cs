using Brawlix.Content.Fighters;
using Brawlix.Legacy;

namespace Brawlix.Content.Legacy.Tables;

/// <summary>An arena of the earlier front end, by the score at which it begins.</summary>
sealed record Arena(string Id, int Score, Icon Icon);

/// <summary>The arenas that first drop a fighter, its first skill and its second skill.</summary>
sealed record ArenaDrops(Arena Fighter, Arena FirstSkill, Arena SecondSkill)
{
    /// <summary>Each id of the fighter's row with the arena that first drops it.</summary>
    public IEnumerable<(Arena Arena, string Id)> Of(CharacterModelPlayFab fighter) =>
        [(Fighter, fighter.name), (FirstSkill, fighter.skill1Id), (SecondSkill, fighter.skill2Id)];
}

/// <summary>
/// The seven arenas of the earlier front end, by the score at which each begins. Each arena drops the cards whose
/// fighters' pages name it, an epic card and a legendary one among them, so that every chest can keep its promise from
/// the first arena.
/// </summary>
sealed class Arenas : IContentSource
{
    public static readonly Arena TrainingYard = new("Training Yard", 0, Icon.TrainingYard);
    public static readonly Arena DuneBazaar = new("Dune Bazaar", 300, Icon.DuneBazaar);
    public static readonly Arena FrostHarbour = new("Frost Harbour", 700, Icon.FrostHarbour);
    public static readonly Arena MossRuins = new("Moss Ruins", 1200, Icon.MossRuins);
    public static readonly Arena LanternWood = new("Lantern Wood", 1800, Icon.LanternWood);
    public static readonly Arena EmberPeak = new("Ember Peak", 2500, Icon.EmberPeak);
    public static readonly Arena SkyCitadel = new("Sky Citadel", 3300, Icon.SkyCitadel);

    public static readonly Arena[] All =
    [
        TrainingYard,
        DuneBazaar,
        FrostHarbour,
        MossRuins,
        LanternWood,
        EmberPeak,
        SkyCitadel,
    ];

    // Most wins bring a rare chest, every third an epic one, and the last of a round a legendary one.
    static readonly ChestType[] RewardOrder =
    [
        ChestType.Rare,
        ChestType.Rare,
        ChestType.Epic,
        ChestType.Rare,
        ChestType.Rare,
        ChestType.Epic,
        ChestType.Rare,
        ChestType.Legend,
    ];

    /// <summary>The fighter and skill ids that an arena drops, each fighter's in the order of the roster.</summary>
    public static IReadOnlyList<string> DropsOf(Arena arena) =>
        [
            .. GameTables
                .Fighters.SelectMany(fighter => FighterPages.Of(fighter.name).Drops.Of(fighter))
                .Where(drop => drop.Arena == arena)
                .Select(drop => drop.Id),
        ];

    public void AddTo(AddressBook book) =>
        book.Add(
            ArenaLookup.ResourcePath,
            () =>
                new ArenaLookup
                {
                    listArena =
                    [
                        .. All.Select(arena => new ArenaModel
                        {
                            arenaId = arena.Id,
                            qualifiedScore = arena.Score,
                            icon = arena.Icon,
                            listDropCardId = [.. DropsOf(arena)],
                        }),
                    ],
                    listRewardChestOrder = [.. RewardOrder],
                }
        );
}
