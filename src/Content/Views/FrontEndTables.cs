/*
 * Registers six settings and lookup tables, each under its own ResourcePath with a factory that
 * creates it. The two settings keep their defaults, and the four lookups take their rows from
 * GameTables.
 */
using Brawlix.Platform;

namespace Brawlix.Content.Views;

/// <summary>The front end's tables, filled from the rows that game and server share.</summary>
sealed class FrontEndTables : IContentSource
{
    /// <summary>
    /// The spreads run inside the factories, so GameTables is read when a table is created, and
    /// each table gets its own collection of the rows.
    /// </summary>
    public void AddTo(AddressBook book) =>
        book.Add(Brawlix4APISetting.ResourcePath, () => new Brawlix4APISetting())
            .Add(PlatformSetting.ResourcePath, () => new PlatformSetting())
            .Add(
                DailyMissionLookup.ResourcePath,
                () => new DailyMissionLookup { ListMission = [.. GameTables.Missions] }
            )
            .Add(FighterPassLookup.ResourcePath, () => new FighterPassLookup { ListPassData = [.. GameTables.Passes] })
            .Add(
                LootboxDropRateLookup.ResourcePath,
                () => new LootboxDropRateLookup { Lootboxes = [.. GameTables.Chests] }
            )
            .Add(
                ShowroomLookup.ResourcePath,
                () => new ShowroomLookup { ListShowroomData = [.. GameTables.ShowroomPages] }
            );
}
