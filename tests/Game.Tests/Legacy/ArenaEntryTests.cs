/*
 * Checks the arena entry panel, the arena list with its rows, and the focus mode against a small
 * table of three arenas. The constructor puts that table into the shared lookup and makes a
 * starter player, and the helpers build the panels by hand under one canvas. A test sets the
 * player's fields, ticks the world where a panel has to take them up, and then reads labels,
 * recorded events or the admission stored in the preferences. The lookup, the player and the
 * preferences are the state that test and panel share.
 */
using Brawlix.Content.Theme;
using Brawlix.Legacy;
using Brawlix.Shell;

namespace Brawlix.Game.Tests.Legacy;

public sealed class ArenaEntryTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom before the constructor body, so the world stands
    /// before the canvas is made and before the lookups are filled.
    /// </summary>
    readonly LegacyWorld world = new();
    readonly UserGameModel player;
    readonly SceneObject root = new SceneObject("Screen").Add<Canvas>().Object;

    public ArenaEntryTests()
    {
        // Rising starts split the scores into bands: 0 to 399 is Yard, 400 to 899 is Bazaar, and
        // 900 upwards is Harbour. The scores 10, 450 and 950 used below each fall into a different
        // band.
        ArenaLookup.Instance.listArena =
        [
            new() { arenaId = "Yard", qualifiedScore = 0 },
            new() { arenaId = "Bazaar", qualifiedScore = 400 },
            new() { arenaId = "Harbour", qualifiedScore = 900 },
        ];
        // Three entries make the cycle, so the chest counts in the theory below are to be read
        // modulo 3.
        ArenaLookup.Instance.listRewardChestOrder = [ChestType.Rare, ChestType.Epic, ChestType.Legend];
        player = LegacyWorld.Starter();
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Reads the stored record anew at each use, so a test sees what the panel has written by then.
    /// </summary>
    static ArenaAdmission? Admission =>
        Preferences.Current.GetRecord<ArenaAdmission>(GlobalPlayerPrefKey.StrArenaAdmission);

    /// <summary>
    /// The label hangs under the root and not under the panel that uses it. Tests reach it through
    /// the panel's field, so it does not matter that several icons each add a child called Name.
    /// </summary>
    Label Text(string name) => root.AddChild(name).Add(new Label(TextStyles.Tag));

    PanelArenaIcon Icon(SceneObject parent) =>
        parent.Add(
            new PanelArenaIcon { imageArena = parent.AddChild("Picture").Add<Picture>(), textArena = Text("Name") }
        );

    PanelArenaEnter Entry()
    {
        var entry = root.AddChild("Entry");
        return entry.Add(new PanelArenaEnter { arenaIcon = Icon(entry.AddChild("Icon")), textScore = Text("Score") });
    }

    /// <summary>
    /// The chest follows from the number already obtained: 4 % 3 = 1 gives Epic, 3 % 3 = 0 gives
    /// Rare and 8 % 3 = 2 gives Legend. The first row also has exactly the one stamina that the bet
    /// needs.
    /// </summary>
    [Theory]
    [InlineData(1, 4, true, ChestType.Epic)]
    [InlineData(3, 3, false, ChestType.Rare)]
    [InlineData(2, 8, true, ChestType.Legend)]
    public void An_entry_with_stamina_admits_to_the_current_arena_for_the_next_chest_of_the_cycle(
        int stamina,
        int chestsObtained,
        bool isAuto,
        ChestType chest
    )
    {
        (player.stamina.currentQuantity, player.totalObtainChest, player.currentArenaScore) = (
            stamina,
            chestsObtained,
            450
        );
        var entry = Entry();
        var heard = new List<string>();
        entry.eventConfirmArena.Add(() => heard.Add("confirm"));
        entry.eventNotEnoughStamina.Add(() => heard.Add("stamina"));
        world.World.Tick();

        entry.EnterArena(isAuto);

        // Comparing the whole list proves that the confirmation came once and the stamina event
        // not at all.
        Assert.Equal(["confirm"], heard);
        var admission = Admission!;
        Assert.Equal(
            (new CurrencyModel(QZCurrency.STAMINA, 1), "Bazaar", isAuto),
            (admission.bet, admission.arenaId, admission.isAuto)
        );
        Assert.Equal(
            (chest, ChestSlotState.Locked, "Bazaar"),
            (admission.reward!.chestModel!.chestType, admission.reward.state, admission.reward.arenaId)
        );
        // Entering only writes the bet of 1 into the admission; the player's stamina is not taken
        // at this point.
        Assert.Equal(stamina, player.stamina.currentQuantity);
    }

    [Fact]
    public void Without_stamina_the_entry_only_tells_so_and_the_earlier_admission_stays()
    {
        player.stamina.currentQuantity = 0;
        // A recognisable earlier record is planted, so that an untouched admission can be told
        // from one written anew or removed.
        Preferences.Current.SetRecord(GlobalPlayerPrefKey.StrArenaAdmission, new ArenaAdmission { arenaId = "Old" });
        var entry = Entry();
        var heard = new List<string>();
        entry.eventConfirmArena.Add(() => heard.Add("confirm"));
        entry.eventNotEnoughStamina.Add(() => heard.Add("stamina"));

        entry.EnterArena(isAuto: false);

        Assert.Equal(["stamina"], heard);
        Assert.Equal("Old", Admission!.arenaId);
    }

    [Fact]
    public void The_entry_shows_the_arena_of_the_score_and_follows_it()
    {
        player.currentArenaScore = 950;
        var entry = Entry();
        world.World.Tick();
        Assert.Equal(("Harbour", "Score 950"), (entry.arenaIcon.textArena.Text, entry.textScore.Text));

        // Falling from 950 to 10 skips Bazaar, so the panel has to look the arena up again from
        // the score rather than step to a neighbour.
        player.currentArenaScore = 10;
        world.World.Tick();
        Assert.Equal(("Yard", "Score 10"), (entry.arenaIcon.textArena.Text, entry.textScore.Text));
    }

    /// <summary>A row of the list: its icon, its score and a grid whose first child lays out the card pictures.</summary>
    PanelArenaDetail Row(SceneObject row)
    {
        var grid = row.AddChild("Drops").Add(new Widget { Layout = new GridLayout(new(60, 60), new(4, 4)) });
        // The master shares the grid's cell size and serves as its measure; once a model is set it
        // is expected to be inactive.
        var master = grid.Object.AddChild("Card").Add(new Widget { Size = new(60, 60) });
        return row.Add(
            new PanelArenaDetail
            {
                arenaIcon = Icon(row.AddChild("Icon")),
                textArenaScore = row.AddChild("Score").Add(new Label(TextStyles.Tag)),
                gridDropCard = grid,
                rectMasterCard = master,
            }
        );
    }

    [Fact]
    public void The_list_shows_the_highest_arena_at_the_top_each_with_its_score()
    {
        // The lookup holds the arenas in rising order, so the list has to turn them round for the
        // highest to be the first child of the column.
        var group = root.AddChild("Rows").Add(new Widget { Layout = new StackLayout(IsColumn: true) });
        root.AddChild("List")
            .Add(new PanelArenaList { masterArenaDetail = new("Row", row => Row(row)), groupArenaDetail = group });
        world.World.Tick();

        var rows = group.Object.Children.Select(row => row.Get<PanelArenaDetail>()).ToList();
        Assert.Equal(["Harbour", "Bazaar", "Yard"], rows.Select(row => row.arenaIcon.textArena.Text));
        // The plus sign marks a lower bound and is left out for the arena that begins at 0.
        Assert.Equal(["score 900+", "score 400+", "score 0"], rows.Select(row => row.textArenaScore.Text));
        Assert.Equal(["Harbour", "Bazaar", "Yard"], rows.Select(row => row.arenaModel!.arenaId));
    }

    [Fact]
    public void An_arena_shows_a_picture_for_each_fighter_and_skill_card_the_player_holds_and_only_for_its_latest_drops()
    {
        var detail = Row(root.AddChild("Row"));
        var arena = new ArenaModel
        {
            arenaId = "Yard",
            listDropCardId = ["Kestrion", "Nobody", "kestrion_bolt", "gold_stack"],
        };

        // Of the four ids only Kestrion and kestrion_bolt get a picture, in the order of the list.
        // Nobody and gold_stack are passed over without leaving a gap.
        detail.SetModel(arena);
        Assert.Equal(
            [
                CharacterLookup.Instance.GetCharacterModel("Kestrion")!.potrait!.Name,
                SkillLookup.Instance.GetSkillModel("kestrion_bolt")!.skillCardObject!.Name,
            ],
            detail.listDropCard.Select(card => card.Name)
        );
        Assert.False(detail.rectMasterCard.Object.Active);

        // A second model on the same row must clear the two pictures of the first. Filtering by
        // Active leaves the hidden master out, so the one card left in the grid has to be the one
        // in listDropCard.
        detail.SetModel(new ArenaModel { arenaId = "Bazaar", listDropCardId = ["Ossik"] });
        world.World.Tick();
        var shown = detail.gridDropCard.Object.Children.Where(card => card.Active).ToList();
        Assert.Equal(detail.listDropCard, shown);
        Assert.Single(shown);
    }

    /// <summary>
    /// The lower-case rows raise neither event, which pins the comparison as case-sensitive.
    /// </summary>
    [Theory]
    [InlineData("Change", "change")]
    [InlineData("Current", "current")]
    [InlineData("change", "")]
    [InlineData("current", "")]
    [InlineData("", "")]
    public void The_focus_mode_follows_only_its_two_exact_words(string mode, string heard)
    {
        var focus = root.AddChild("Focus").Add<ArenaListFocusMode>();
        var events = new List<string>();
        focus.eventFocusChange.Add(() => events.Add("change"));
        focus.eventFocusCurrent.Add(() => events.Add("current"));

        focus.SetFocusMode(mode);

        Assert.Equal(heard == "" ? [] : [heard], events);
    }
}
