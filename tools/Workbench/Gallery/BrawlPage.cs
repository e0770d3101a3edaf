/*
 * Runs one seeded match and yields pictures lazily, so the world advances only while the caller
 * asks for more. Fewer than `Pictures` come if the exhibition ends first.
 */
using Brawlix.Battle;
using Brawlix.Content.Battle;
using Brawlix.Driver;
using Brawlix2;

namespace Brawlix.Workbench.Gallery;

/// <summary>A team match played by the computer, shot whenever several skills are in the air at once.</summary>
sealed class BrawlPage() : GalleryPage("brawl")
{
    const int SpringSeed = 2;
    const int Pictures = 12;
    const int TicksBetweenPictures = 24;

    static readonly string[] Fighters = ["Kestrion", "Lumeth", "Ossik", "Skarra", "Dovrak", "Quorvel"];

    public override IEnumerable<(string Name, SKImage Image)> Draw(Offscreen offscreen)
    {
        using var world = offscreen.NewWorld(seed: SpringSeed);
        // Integer division puts places 0 to 2 on team 0 and 3 to 5 on team 1, which must match the
        // slices given to `Exhibition` below.
        var entries = Fighters.Select((id, place) => Exhibition.Bot(id, team: place / 3)).ToList();
        (entries[0].IsLocalPlayer, entries[0].B4TeamGroup) = (true, TeamGroup.Self);
        var exhibition = new Exhibition(BattleScenes.Pvp, entries[..3], entries[3..]);
        for (var taken = 0; taken < Pictures && !exhibition.IsOver; world.Tick())
        {
            // Tested before the capture's own ticks, so the skills seen here may have ended in the
            // picture.
            if (PlayerControl.ListActivePlayer().Count(fighter => fighter.IsUsingSkill()) > 1)
                yield return ($"brawl-{++taken:00}", offscreen.Capture(TicksBetweenPictures));
        }
    }
}
