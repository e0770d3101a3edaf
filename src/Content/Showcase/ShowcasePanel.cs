/*
 * Lays out one canvas with a team in each upper corner and a bar along the bottom that holds the
 * live picture, the count and the button. A press raises the count, shows and logs it, and then
 * calls the action handed in by the scene, so the panel need not know what a cheer sets off.
 */
using Brawlix.Content.Fighters;
using static Brawlix.Content.Theme.Kit;

namespace Brawlix.Content.Showcase;

/// <summary>The widgets of the showcase: still portraits, a live one, and a button whose presses are counted.</summary>
static class ShowcasePanel
{
    public static void Build(string[] blueTeam, string[] redTeam, Booth booth, Action cheered)
    {
        Canvas(
            0,
            Ribbon("Brawlix").Wide(340).At(Anchor.Top, 0, -16),
            Team(blueTeam, Palette.Blue).At(Anchor.TopLeft, 16, -16),
            Team(redTeam, Palette.Red).At(Anchor.TopRight, -16, -16),
            Panel(
                    Row(
                        Gap,
                        Inset(Image(new LivePicture(booth)).Sized(104)).Padded(0).Sized(104),
                        Heading("Cheers: 0").Wide(190).As(out var count),
                        MainButton("Cheer!").As(out var cheer)
                    )
                )
                .Padded(16)
                .Wide(644)
                .At(Anchor.Bottom, 0, 14)
        );

        // The handler keeps this variable alive between presses. It starts at 0 to match the
        // heading's first text, and is raised before it is shown, so the first press reads 1.
        var cheers = 0;
        cheer.Clicked.Add(() =>
        {
            count.Text = $"Cheers: {++cheers}";
            Log.Info($"The showcase button was pressed: {cheers}");
            cheered();
        });
    }

    /// <summary>
    /// Each slab is 92 wide: a portrait of 80 and a padding of 6 on either side.
    /// </summary>
    static Widget Team(string[] fighterIds, Color color) =>
        Row(8, fighterIds.Select(id => Slab(color, Image(FighterPortraits.Head(id)).Sized(80)).Padded(6).Sized(92)));
}
