using Brawlix.Legacy;

namespace Brawlix.Content.Legacy.Tables;

/// <summary>
/// The seven arenas of the earlier front end, by the score at which each begins. Each arena drops its own fighters and
/// skills, one of them at least epic and one legendary, so that every chest can keep its promise from the first arena.
/// </summary>
sealed class Arenas : IContentSource
{
    static readonly (string Id, int Score, Icon Icon, string[] Drops)[] Rows =
    [
        (
            "Training Yard",
            0,
            Icon.TrainingYard,
            [
                "Kestrion",
                "Dovrak",
                "Ossik",
                "kestrion_bolt",
                "dovrak_blade",
                "ossik_sword",
                "fennic_slash",
                "vexil_barrier",
            ]
        ),
        (
            "Dune Bazaar",
            300,
            Icon.DuneBazaar,
            [
                "Moskel",
                "Orrick",
                "moskel_charge",
                "orrick_kick",
                "kestrion_beam",
                "Fennic",
                "fennic_beam",
                "crevix_shard",
            ]
        ),
        (
            "Frost Harbour",
            700,
            Icon.FrostHarbour,
            ["Sivaen", "sivaen_heal", "dovrak_beam", "ossik_ball", "Lumeth", "lumeth_frost", "ossikkiller_post"]
        ),
        (
            "Moss Ruins",
            1200,
            Icon.MossRuins,
            [
                "Thrask",
                "thrask_leap",
                "moskel_explosion",
                "sivaen_kicks",
                "Gravok",
                "gravok_punch",
                "lumeth_punches",
                "vexil_fireball",
            ]
        ),
        (
            "Lantern Wood",
            1800,
            Icon.LanternWood,
            ["Tibbo", "tibbo_gun", "orrick_beam", "WolMar", "wolmar_dive", "gravok_quake", "Vexil", "crevix_illusion"]
        ),
        (
            "Ember Peak",
            2500,
            Icon.EmberPeak,
            [
                "Quorvel",
                "quorvel_ball",
                "thrask_somersault",
                "Skarra",
                "skarra_talons",
                "wolmar_shield",
                "OssikKiller",
                "ossikkiller_drain",
            ]
        ),
        ("Sky Citadel", 3300, Icon.SkyCitadel, ["quorvel_field", "tibbo_teleport", "skarra_breath", "Crevix"]),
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

    public void AddTo(AddressBook book) =>
        book.Add(
            ArenaLookup.ResourcePath,
            () =>
                new ArenaLookup
                {
                    listArena =
                    [
                        .. Rows.Select(row => new ArenaModel
                        {
                            arenaId = row.Id,
                            qualifiedScore = row.Score,
                            icon = row.Icon,
                            listDropCardId = [.. row.Drops],
                        }),
                    ],
                    listRewardChestOrder = [.. RewardOrder],
                }
        );
}
