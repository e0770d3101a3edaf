using Brawlix.Content.Battle;
using Brawlix.Legacy;
using static Brawlix.Game.Tests.Battle.Bout;

namespace Brawlix.Game.Tests.Battle;

public sealed class NameTagTests : IDisposable
{
    /// <summary>The rows in which tags stack.</summary>
    const float Line = 23;

    readonly Bout bout = new();

    public void Dispose() => bout.Dispose();

    // The second fighter stands beside the player's, a little deeper or nearer, so that its own tag would stand a little
    // above the player's, a little below it, more below it, or clear above it. It moves up, down, down or not at all.
    [Theory]
    [InlineData(0.3f, -1)]
    [InlineData(-0.3f, 1)]
    [InlineData(-0.6f, 1)]
    [InlineData(3, 0)]
    public void A_tag_makes_way_for_the_players_own_on_the_side_nearer_to_its_fighter(float depth, int way)
    {
        bout.Load<PVPGameLogic>(BattleScenes.Pvp).pvpModelV2 = Versus(
            [Named(Local(), "Ada")],
            [Named(Entry(1), "Bertram")]
        );
        bout.Begin();
        for (var tick = 0; tick < 30; tick++)
        {
            (bout.Hero.Object.Position, bout[1].Object.Position) = (Vector3.Zero, new(0.2f, 0, depth));
            bout.World.Tick();
        }

        var (own, other) = (Tag("Ada"), Tag("Bertram"));
        var shift = other.ScreenPosition.Y - Home(other).Y;
        AssertNear(Home(own), own.ScreenPosition);
        Assert.Equal(way, Math.Sign(MathF.Round(shift)));
        Assert.InRange(Math.Abs(shift), 0, 1.5f * Line);
        Assert.False(ScreenBox.Of(own).Overlaps(ScreenBox.Of(other)));
    }

    [Fact]
    public void A_tag_pushed_far_by_the_players_own_hops_back_to_its_fighter_round_it()
    {
        bout.Load<PVPGameLogic>(BattleScenes.Pvp).pvpModelV2 = Versus(
            [Named(Local(), "Ada")],
            [Named(Entry(1), "Bertram")]
        );
        bout.Begin();

        // The player walks slowly deeper, so that its tag rises under the other's, which makes way upward.
        for (var tick = 0; tick < 150; tick++)
        {
            var depth = Math.Clamp((tick - 30) / 30f, 0, 3);
            (bout.Hero.Object.Position, bout[1].Object.Position) = (new(0, 0, depth), new(0.2f, 0, 0.3f));
            bout.World.Tick();
        }

        var (own, other) = (Tag("Ada"), Tag("Bertram"));
        Assert.InRange(Vector2.Distance(other.ScreenPosition, Home(other)), 0, Line);
        Assert.False(ScreenBox.Of(own).Overlaps(ScreenBox.Of(other)));
    }

    // Three against three in one huddle, where every tag would stand on the others, at the three shapes of screen.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1680, 720)]
    public void A_huddles_tags_stand_apart_and_still_with_the_players_own_at_home_and_on_top(int width, int height)
    {
        bout.World.Host.ScreenSize = new(width, height);
        Huddle();

        var check = new Readability();
        for (var tick = 0; tick < 30; tick++)
        {
            var before = Shifts();
            Hold(1, Vector3.Zero);
            check.Add(Readability.Look(bout.Match));
        }
        Assert.Equal((0, 0, 30 * 6), (check.TagOverlaps, check.TagsOffScreen, check.Seen.Tags));
        var own = SceneList.Current.FindAll<PlayerHUD>().Single(tag => tag.textName.Text == "Ada");
        AssertNear(Home(own.textName), own.textName.ScreenPosition);
        Assert.Equal(own.Object.Parent!.Children.Count - 1, own.Object.SiblingIndex);
    }

    [Fact]
    public void A_huddle_that_guards_shrinks_its_tags_and_meters_where_they_find_no_room_near()
    {
        Huddle();
        for (var tick = 0; tick < 30; tick++)
        {
            PlayerControl.listAllPlayer.ForEach(fighter => fighter.DoGuard());
            Hold(1, Vector3.Zero);
        }

        var check = new Readability();
        check.Add(Readability.Look(bout.Match));
        Assert.Equal((0, 0, 6), (check.TagOverlaps, check.TagsOffScreen, check.Seen.Tags));
        Assert.Equal(6, SceneList.Current.FindAll<GuardUI>().Count(meter => meter.slider.IsVisible));
        Assert.Contains(Tags(), tag => tag.Object.LocalScale.X < 1);
        Assert.All(Distances(), distance => Assert.InRange(distance, 0, 5 * Line));
        Assert.Contains(
            SceneList.Current.FindAll<Picture>(),
            line => line.Object.Name == "Leader" && line.Alpha > 0.5f
        );
    }

    [Fact]
    public void Tags_that_made_way_go_back_to_their_fighters_gently_once_the_huddle_parts()
    {
        Huddle();
        var shifts = Distances();
        Assert.Contains(shifts, shift => shift > Line / 2);

        for (var tick = 0; tick < 60; tick++)
        {
            foreach (var (index, fighter) in PlayerControl.listAllPlayer.Index())
                fighter.Object.Position = new(1.5f * index - 3.75f, 0, 0);
            bout.World.Tick();
            var now = Distances();
            Assert.All(now.Zip(shifts), pair => Assert.InRange(pair.Second - pair.First, -0.5f, 6));
            shifts = now;
        }
        Assert.All(shifts, shift => Assert.Equal(0, shift, 0.5f));
    }

    [Fact]
    public void A_tag_whose_fighter_flies_up_stays_below_the_panels_and_goes_as_the_fighter_leaves_the_picture()
    {
        Huddle();
        Hold(20, Vector3.Zero, Vector3.Up * 3.5f);

        var check = new Readability();
        var sight = Readability.Look(bout.Match);
        check.Add(sight);
        Assert.Equal((0, 0, 6), (check.TagOverlaps, check.TagsOffScreen, check.Seen.Tags));
        var own = Tag("Ada");
        Assert.True(Home(own).Y < sight.Room.Min.Y);

        // Out of the picture, an edge marker points at the fighter in the tag's place.
        Hold(20, Vector3.Zero, Vector3.Up * 14);
        Assert.False(own.IsVisible);
    }

    /// <summary>Three against three, all on one spot, the player "Ada" among them.</summary>
    void Huddle()
    {
        bout.Load<PVPGameLogic>(BattleScenes.Pvp).pvpModelV2 = Versus(
            [Named(Local(), "Ada"), Named(Entry(0, "Lumeth"), "Bo"), Named(Entry(0, "Gravok"), "Cyprian")],
            [Named(Entry(1, "Moskel"), "Dee"), Named(Entry(1, "Vexil"), "Evangeline"), Named(Entry(1), "Fitz")]
        );
        bout.Begin();

        // Long enough for the camera to come to rest.
        Hold(240, Vector3.Zero);
    }

    /// <summary>Keeps the fighters in place a while, the player's where it is asked.</summary>
    void Hold(int ticks, Vector3 others, Vector3? own = null)
    {
        for (var tick = 0; tick < ticks; tick++)
        {
            foreach (var (index, fighter) in PlayerControl.listAllPlayer.Index())
            {
                fighter.Object.Position =
                    fighter == bout.Hero ? own ?? others : others + new Vector3(0.1f * index, 0, 0.2f * index);
                fighter.Get<Body>()?.Velocity = Vector3.Zero;
            }
            bout.World.Tick();
        }
    }

    static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.InRange(Vector2.Distance(expected, actual), 0, 0.25f);

    /// <summary>How far each tag stands from where its fighter would have it.</summary>
    static List<Vector2> Shifts() => [.. Tags().Select(tag => tag.ScreenPosition - Home(tag))];

    static List<float> Distances() => [.. Shifts().Select(shift => shift.Length())];

    static IEnumerable<Label> Tags() => SceneList.Current.FindAll<PlayerHUD>().Select(tag => tag.textName);

    static Vector2 Home(Label tag) => tag.Get<SnapUItoWorldObject>().Pixel!.Value;

    static Label Tag(string name) =>
        SceneList.Current.FindAll<PlayerHUD>().Single(tag => tag.textName.Text == name).textName;

    static PlayerInGame Named(PlayerInGame entry, string name)
    {
        entry.B4PlayerName = name;
        return entry;
    }
}
