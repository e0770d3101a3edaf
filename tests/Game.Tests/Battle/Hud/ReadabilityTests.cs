/*
 * Checks the tallies that Readability keeps, using hand-made frames instead of a running battle. A
 * SightFrame holds the room for tags, the tag boxes, the fighters and the button boxes. Add counts
 * it into running totals, which the assertions then read.
 */
using Brawlix.Driver;

namespace Brawlix.Tests.Battle.Hud;

public sealed class ReadabilityTests
{
    static readonly ScreenBox Screen = new(new(0, 96), new(1280, 720));

    static ScreenBox Box(float x, float y, float width = 100, float height = 24) =>
        new(new(x, y), new(x + width, y + height));

    [Fact]
    public void CountsOverlappingTagsHiddenFightersWithoutSilhouettesAndFightersUnderButtons()
    {
        var check = new Readability();
        // The first two tags share x 150 to 200 and y 210 to 224. The fourth ends at x 1300, past
        // 1280, and the fifth starts at y 80, above 96. The first fighter is hidden without a
        // silhouette, and the third reaches into the button.
        check.Add(
            new SightFrame(
                Screen,
                [Box(100, 200), Box(150, 210), Box(600, 200), Box(1200, 300), Box(400, 80)],
                [
                    new(Box(100, 230, 60, 150), IsHidden: true, HasSilhouette: false),
                    new(Box(300, 230, 60, 150), IsHidden: true, HasSilhouette: true),
                    new(Box(1100, 560, 60, 150), IsHidden: false, HasSilhouette: true),
                ],
                [Box(1080, 620, 80, 80)]
            )
        );

        Assert.Equal(
            (1, 1, 2, 1, 1),
            (check.Frames, check.TagOverlaps, check.TagsOffScreen, check.FightersLost, check.FightersUnderButtons)
        );
        Assert.Equal((5, 3, 2), check.Seen);
    }

    [Fact]
    public void CountsATagUnderAButtonAsOutOfItsRoom()
    {
        var check = new Readability();
        check.Add(new SightFrame(Screen, [Box(1090, 630), Box(800, 630)], [], [Box(1080, 620, 80, 80)]));

        Assert.Equal((0, 1), (check.TagOverlaps, check.TagsOffScreen));
    }

    [Fact]
    public void ProvesNothingUntilItHasSeenTagsAndFighters()
    {
        var (blind, noTags, seeing) = (new Readability(), new Readability(), new Readability());
        noTags.Add(new SightFrame(Screen, [], [new(Box(100, 230, 60, 150), false, false)], []));
        seeing.Add(new SightFrame(Screen, [Box(100, 200)], [new(Box(100, 230, 60, 150), false, false)], []));
        // Adding one check to another sums their frames and sightings, so this one stays blind
        // until tags are seen too.
        blind.Add(noTags);

        Assert.Equal(
            (true, true, false),
            (blind.Blindness is not null, noTags.Blindness is not null, seeing.Blindness is not null)
        );
        blind.Add(seeing);
        Assert.Null(blind.Blindness);
        Assert.Equal((2, (1, 2, 0)), (blind.Frames, blind.Seen));
    }

    [Fact]
    public void FindsNothingInAClearFrame()
    {
        var check = new Readability();
        // The tags meet at y 224, and touching edges are no overlap. The lower tag also covers the
        // fighter, which is not counted.
        check.Add(
            new SightFrame(
                Screen,
                [Box(100, 200), Box(100, 224)],
                [new(Box(100, 230, 60, 150), IsHidden: false, HasSilhouette: false)],
                [Box(1080, 620, 80, 80)]
            )
        );

        Assert.Equal(
            (0, 0, 0, 0),
            (check.TagOverlaps, check.TagsOffScreen, check.FightersLost, check.FightersUnderButtons)
        );
    }
}
