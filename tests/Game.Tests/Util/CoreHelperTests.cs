/*
 * Checks small helpers that much of the game leans on: random draws, per-world tables, scene-wide
 * components, toggle groups and trace lines. Each test opens its own world, since tables,
 * singletons and log lines belong to the world that is current. Random helpers are tested by
 * repeated draws whose odds of failing by chance are negligible.
 */
using Brawlix.Util;
using Yorvex.Util;

namespace Brawlix.Game.Tests.Util;

public sealed class CoreHelperTests
{
    [Fact]
    public void Integer_draws_include_both_ends_and_sequences_never_repeat()
    {
        using var world = new TestWorld();
        // With 100 draws from three values, the chance of missing one is far below one in a
        // billion billionth of a percent of any practical concern, so a gap means an end is left
        // out.
        Assert.Equal([0, 1, 2], Enumerable.Range(0, 100).Select(_ => QzUtilRand.RandRange(0, 2)).Distinct().Order());
        // Nine are asked for but only five exist, so each comes once. A range given backwards
        // yields nothing.
        Assert.Equal([1, 2, 3, 4, 5], QzUtilRand.RandRangeSeq(1, 5, 9).Order());
        Assert.Empty(QzUtilRand.RandRangeSeq(5, 1, 3));
        // When the value to avoid is the only one in range, it is returned all the same, without
        // endless redrawing.
        Assert.Equal(4, QzUtilRand.RandRangeAndAvoid(4, 4, 4));
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal(5, QzUtilRand.RandRangeAndAvoid(4, 5, 4)));
    }

    [Fact]
    public void A_shuffle_reaches_every_order_and_leaves_its_input_alone()
    {
        using var world = new TestWorld();
        List<char> letters = ['a', 'b', 'c'];
        // This query is lazy: the shuffles run when the next line counts them. Three letters have
        // six orders, and 200 shuffles all but surely show each.
        var orders = Enumerable.Range(0, 200).Select(_ => string.Concat(QzUtilRand.Shuffle(letters)));
        Assert.Equal(6, orders.Distinct().Count());
        // The tuple is evaluated left to right, so the letter is taken first and the list read
        // after. Taking moves a to the back, and "bca" also proves that the shuffles left the list
        // as abc.
        Assert.Equal(('a', "bca"), (QzUtilRand.TakeNQ(letters), string.Concat(letters)));
    }

    [Fact]
    public void A_table_is_each_worlds_own_and_a_missing_one_is_a_default_after_one_warning()
    {
        var book = new AddressBook().Add("Prices", () => new Prices { Apple = 3 });
        // This world raises its own price to 4. The next one builds the table anew from the book
        // and reads 3.
        using (new TestWorld(book))
            Prices.Instance.Apple++;
        using (new TestWorld(book))
            Assert.Equal(3, Prices.Instance.Apple);

        using var bare = new TestWorld();
        // The table is asked for twice, so a single warning shows that the default is kept after
        // the first miss.
        Assert.Same(Prices.Instance, Prices.Instance);
        Assert.Equal(["No instance of Prices found, using default values"], bare.Host.Logged(LogLevel.Warning));
    }

    [Fact]
    public void A_scene_wide_component_is_initialised_once_and_replaced_when_destroyed()
    {
        using var world = new TestWorld();
        var first = new SceneObject("First").Add<Referee>();
        var second = new SceneObject("Second").Add<Referee>();
        // The first one added takes the role, and the second waits without being initialised.
        Assert.Equal((first, 1, 0), (Referee.instance, first.Inits, second.Inits));

        // The tick lets the removal take effect before the instance is asked for again. The
        // waiting component then takes over and gets its one Init.
        first.Object.Destroy();
        world.Tick();
        Assert.Equal((second, 1), (Referee.instance, second.Inits));

        second.Object.Destroy();
        world.Tick();
        // With none left, asking for the instance creates a temporary object, itself initialised
        // once.
        Assert.Equal(("Temp Instance of Referee", 1), (Referee.instance.Object.Name, Referee.instance.Inits));
    }

    [Fact]
    public void A_toggle_group_shows_all_children_of_the_name_and_reports_only_real_switches()
    {
        using var world = new TestWorld();
        var box = new SceneObject("Box");
        SceneObject[] children = [box.AddChild("Win"), box.AddChild("Lose"), box.AddChild("Win")];
        var group = box.Add(new ToggleObjectGroup { Container = box, DefaultObjectName = "Lose" });
        List<string> switches = [];
        group.OnToggleObject.Add(switches.Add);

        group.CurrentObjectName = "Win";
        // Setting the same name again must not be reported, as the single entry checked at the end
        // shows.
        group.CurrentObjectName = "Win";
        Assert.Equal([true, false, true], children.Select(child => child.Active));
        // Of several children with the same name, the last is the one given as current.
        Assert.Same(children[2], group.CurrentActiveObject);

        // A name no child has hides them all and is not reported as a switch.
        group.CurrentObjectName = "Draw";
        Assert.DoesNotContain(children, child => child.Active);
        Assert.Equal(["Win"], switches);
    }

    [Theory]
    [InlineData(false, "")]
    [InlineData(true, "3: hello")]
    public void Trace_lines_show_only_in_development(bool isDevelopment, string expected)
    {
        using var world = new TestWorld(host: new RecordingHost { IsDevelopment = isDevelopment });
        // After Tick(2) a trace line starts with 3, which is where the prefix in the expected text
        // comes from.
        world.Tick(2);
        QZLog.Log("hello");
        Assert.Equal(expected, string.Concat(world.Host.Logged(LogLevel.Info)));
    }

    [Theory]
    [InlineData(false, "")]
    [InlineData(true, "3: Kestrion took 12 from 2 hits")]
    public void A_trace_line_with_values_is_put_together_only_in_development(bool isDevelopment, string expected)
    {
        using var world = new TestWorld(host: new RecordingHost { IsDevelopment = isDevelopment });
        world.Tick(2);
        var (name, damage, hits) = ("Kestrion", 12, 2);
        // Text and values must come out in the order written, numbers included, and outside
        // development nothing is logged.
        QZLog.Log($"{name} took {damage} from {hits} hits");
        Assert.Equal(expected, string.Concat(world.Host.Logged(LogLevel.Info)));
    }

    sealed class Prices : ScriptableSingleton<Prices>
    {
        public int Apple;
    }

    sealed class Referee : MonoSingleton<Referee>
    {
        /// <summary>
        /// Counts the calls to Init, so a test can tell a waiting component, at 0, from one
        /// initialised twice.
        /// </summary>
        public int Inits { get; private set; }

        public override void Init() => Inits++;
    }
}
