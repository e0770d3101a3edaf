/*
 * Checks the screens that show and upgrade fighters: the fighter's page, the tiles with their
 * marks, the heroes badge, the starter choice and the portrait list. The tests set up the cards
 * and gold of one player model and build a screen from small Kit widgets, which are handed to the
 * component through its fields. Results are read back from those widgets, from the model or from
 * an event counter. Page and Tile do the wiring for the larger screens, and a tick lets a screen
 * take up a change made after it was built.
 */
using System.Globalization;
using Brawlix.Content.Theme;
using Brawlix.Legacy;

namespace Brawlix.Game.Tests.Legacy;

public sealed class HeroesTests : IDisposable
{
    /// <summary>
    /// Must come before player: field initialisers run in text order, so the world exists when
    /// Starter is called.
    /// </summary>
    readonly LegacyWorld world = new();
    readonly UserGameModel player = LegacyWorld.Starter();

    public HeroesTests() => world.World.Tick();

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_page_adds_only_points_to_the_health_of_the_next_level_and_refuses_an_upgrade_short_of_cards()
    {
        var page = new Page();
        var card = LegacyWorld.Own(player, "Kestrion", level: 4);
        var needed = CardModel.NextLevelCardRequire(4);
        card.collectedAmount = needed - 1;
        player.goldAmount = 0;
        page.Upgrade.SelectCharacter("Kestrion");

        var fighter = CharacterLookup.Instance.GetCharacterModel("Kestrion")!;
        var (now, next) = (fighter.GetCloneStatAtLevel(4), fighter.GetCloneStatAtLevel(5));
        // The expected gain is the raw hp of level 5 less that of level 4, times HpMultiply, while
        // the first number in the text is InGameHp.
        var health = (next.hp - now.hp) * CharacterAttributeModel.HpMultiply;
        Assert.Contains(
            $"{N1(now.InGameHp)} <color=#2BB827>+{N1(health)}</color>\n",
            page.Upgrade.textStatVal.RichText
        );
        // The cast avoids integer division, which would give 0: with 10 cards needed and 9 held,
        // the bar stands at 0.9.
        Assert.Equal(
            (false, (needed - 1) / (float)needed, $"Level 4 {fighter.displayName}"),
            (
                page.Upgrade.buttonUpgradeChar.Interactable,
                page.Upgrade.progressLevel.Value,
                page.Upgrade.bigTextName.Text
            )
        );

        var refusals = 0;
        page.Upgrade.eventNotEnoughGold.Add(() => refusals++);
        // The button is disabled, but the method is called directly, so it must refuse by itself
        // and raise the event.
        page.Upgrade.UpgradeCharacter();
        // Exactly the required cards and gold are enough. The refusal count stays at 1 because
        // this second call goes through.
        card.collectedAmount = needed;
        player.goldAmount = CardModel.NextLevelUpgradeGoldRequire(4);
        page.Upgrade.UpgradeCharacter();
        world.World.Tick();

        Assert.Equal((1, 5), (refusals, card.currentLevel));
        Assert.Equal($"Level 5 {fighter.displayName}", page.Upgrade.bigTextName.Text);
    }

    [Fact]
    public void Showing_a_second_fighter_takes_down_the_views_of_the_first()
    {
        var page = new Page();
        LegacyWorld.Own(player, "Kestrion");
        LegacyWorld.Own(player, "Ossik");
        page.Upgrade.SelectCharacter("Kestrion");
        page.Upgrade.SelectCharacter("Ossik");
        world.World.Tick();

        // The parent holds the spot itself and the view of the fighter shown, which makes 2. A
        // view left over from Kestrion would make 3.
        Assert.Equal(2, page.Upgrade.bigImageContainer.Object.Parent!.Children.Count);
        Assert.Equal(2, page.Upgrade.dummySkill1Card.Object.Parent!.Children.Count);
        Assert.Equal("Ossik", page.Upgrade.cardId);
    }

    [Fact]
    public void A_tile_marks_upgrades_of_owned_fighters_only_and_loses_its_new_mark_in_the_frame_after_a_press()
    {
        // The skill already has the cards for its upgrade, yet the tile stays unmarked until the
        // fighter is owned.
        var skill = player.GetCardById(SkillOf("Gravok"))!;
        skill.collectedAmount = CardModel.NextLevelCardRequire(1);
        var tile = Tile("Gravok");
        Assert.Equal(
            (false, false, false),
            (tile.button.Interactable, tile.textLevel.Object.Active, Marks(tile).icon.Active)
        );

        player.AddItem("Gravok", 1);
        world.World.Tick();
        Assert.Equal(
            (true, true, true),
            (tile.button.Interactable, Marks(tile).newText.Active, Marks(tile).icon.Active)
        );

        var relay = new SceneObject("Relay").Add<SelectCharacterPanel>();
        var chosen = "";
        relay.eventSelectCharacter.Add(id => chosen = id);
        relay.SelectCharacter("Gravok");
        // Right after the press the mark is still up; it goes with the next tick.
        Assert.True(Marks(tile).newText.Active);
        world.World.Tick();
        Assert.Equal((false, "Gravok"), (Marks(tile).newText.Active, chosen));
    }

    [Theory]
    [InlineData("nothing", false)]
    [InlineData("a new fighter", true)]
    [InlineData("a locked fighter with its cards", true)]
    [InlineData("a skill of an owned fighter", true)]
    [InlineData("first the skill of a locked fighter", false)]
    public void The_heroes_badge_tells_of_what_can_be_done(string state, bool isLit)
    {
        var enough = CardModel.NextLevelCardRequire(1);
        // Unlocks the fighter's first skill and gives it just the cards for its first upgrade,
        // without touching whether the fighter is owned.
        void SkillReady(string fighterId) =>
            (
                player.GetCardById(SkillOf(fighterId))!.isUnlock,
                player.GetCardById(SkillOf(fighterId))!.collectedAmount
            ) = (true, enough);
        // The state "nothing" matches no case and leaves the starter's cards as they are, which is
        // the baseline for a dark badge.
        switch (state)
        {
            case "a new fighter":
                player.AddItem("Moskel", 1);
                break;
            case "a locked fighter with its cards":
                player.GetCardById("Moskel")!.collectedAmount = enough;
                break;
            case "a skill of an owned fighter":
                LegacyWorld.Own(player, "Dovrak");
                SkillReady("Dovrak");
                break;
            // The same as the case before, plus a ready skill of Kestrion, who is not owned. That
            // addition alone turns the expected result from lit to dark.
            case "first the skill of a locked fighter":
                LegacyWorld.Own(player, "Dovrak");
                SkillReady("Dovrak");
                SkillReady("Kestrion");
                break;
        }
        var badge = Kit.Badge();
        // The cards must be set before the canvas is built, since the badge is checked right after
        // it with no tick in between.
        Kit.Canvas(0, Kit.Group(badge).Carrying(new NoticeHeroes { icon = badge.Object }));
        Assert.Equal(isLit, badge.Object.Active);
    }

    [Fact]
    public void Confirming_a_starter_gives_its_portrait_and_one_card_and_says_so()
    {
        var (tabs, info, confirm) = (Kit.Group(), Kit.Group(), Kit.Group());
        var panel = new PanelSelectStarterHero
        {
            panelTabBar = tabs.Object,
            panelUserInfo = info.Object,
            panelConfirm = confirm.Object,
            textConfirm = Kit.Tag(),
        };
        // The panel sits on the parent of the confirm box, so hiding the box does not switch off
        // the panel itself.
        Kit.Canvas(0, tabs, info, Kit.Group(confirm).Carrying(panel));
        Assert.Equal((false, false, false), (tabs.Object.Active, info.Object.Active, confirm.Object.Active));

        var done = 0;
        panel.eventStarterDone.Add(() => done++);
        panel.SelectKestrion();
        // The later choice wins: confirming gives Ossik, and Kestrion stays locked.
        panel.SelectOssik();
        Assert.Equal((true, "Select Ossik?"), (confirm.Object.Active, panel.textConfirm.Text));
        panel.ConfirmSelection();

        var card = player.GetCardById("Ossik")!;
        Assert.Equal((true, true, 1, 1), (player.isSelectStarter, card.isUnlock, card.collectedAmount, done));
        Assert.Equal("Ossik", player.currentPortraitId);
        Assert.Contains("Ossik", player.listUnlockPotrait);
        Assert.False(player.GetCardById("Kestrion")!.isUnlock);
    }

    [Fact]
    public void Only_the_portraits_of_owned_fighters_can_be_pressed()
    {
        LegacyWorld.Own(player, "Fennic");
        var buttons = new[] { "Fennic", "Lumeth" }
            .Select(id => Kit.Pressable().Named(CharacterLookup.Instance.GetCharacterModel(id)!.potrait!.Name))
            .ToArray();
        var list = Kit.Group(buttons);
        Kit.Canvas(0, list.Carrying(new LockSelectCharacter { buttonCharContainer = list.Object }));
        Assert.Equal([true, false], buttons.Select(button => button.Interactable));
    }

    static string SkillOf(string fighterId) => CharacterLookup.Instance.GetCharacterModel(fighterId)!.skill1Id;

    /// <summary>
    /// 1234.5 becomes "1,234.5" whatever culture the machine has, so the expected texts do not
    /// depend on it.
    /// </summary>
    static string N1(float value) => value.ToString("N1", CultureInfo.InvariantCulture);

    static NoticeEachChar Marks(UpgradeCharIcon tile) => tile.noticeEachChar!;

    static UpgradeCharIcon Tile(string fighterId)
    {
        var (icon, fresh, level) = (Kit.Badge(), Kit.Tag(), Kit.Tag());
        var button = Kit.Pressable(icon, fresh, level).Named($"Character {fighterId}");
        // The marks are put on a child of the button before the tile joins it. The tile is handed
        // no reference to them here, although Marks relies on its noticeEachChar being filled.
        button.Object.AddChild("Marks").Add(new NoticeEachChar { icon = icon.Object, newText = fresh.Object });
        var tile = new UpgradeCharIcon
        {
            cardId = fighterId,
            textLevel = level,
            progressLevel = Kit.Bar(Color.White),
            textCardAmount = Kit.Tag(),
            button = button,
        };
        Kit.Canvas(0, button.Carrying(tile));
        return tile;
    }

    /// <summary>A fighter's page whose big pictures are empty groups.</summary>
    sealed class Page
    {
        public readonly CharacterUpgrade Upgrade;

        static TextPriceColor Price()
        {
            var text = Kit.Tag();
            return text.Object.Add(new TextPriceColor { text = text });
        }

        public Page()
        {
            var big = new CharacterNameToBigImage();
            // Art returns a reference to the fighter's slot, so assigning to it stores the
            // template. Each listed fighter gets one, so a test can select whichever it needs.
            foreach (var id in CharacterNameToBigImage.FighterIds)
                big.Art(id) = new Template("Big", () => Kit.Group().Object);
            var (bigSpot, dummy1, dummy2) = (Kit.Group(), Kit.Group(), Kit.Group());
            Upgrade = new CharacterUpgrade
            {
                charNameToBigImage = big,
                bigImageContainer = bigSpot,
                bigTextName = Kit.Tag(),
                progressLevel = Kit.Bar(Color.White),
                textCardAmount = Kit.Tag(),
                textStatVal = Kit.Tag(),
                buttonUpgradeChar = Kit.Pressable(),
                textUpgradeCharCost = Price(),
                textSkill1Name = Kit.Tag(),
                textSkill1ValueCaption = Kit.Tag(),
                textSkill1Value = Kit.Tag(),
                textSkill1Detail = Kit.Tag(),
                dummySkill1Card = dummy1,
                progressSkill1 = Kit.Bar(Color.White),
                textSkill1Amount = Kit.Tag(),
                buttonUpgradeSkill1 = Kit.Pressable(),
                textUpgradeSkill1Cost = Price(),
                textSkill2Name = Kit.Tag(),
                textSkill2ValueCaption = Kit.Tag(),
                textSkill2Value = Kit.Tag(),
                textSkill2Detail = Kit.Tag(),
                dummySkill2Card = dummy2,
                progressSkill2 = Kit.Bar(Color.White),
                textSkill2Amount = Kit.Tag(),
                buttonUpgradeSkill2 = Kit.Pressable(),
                textUpgradeSkill2Cost = Price(),
            };
            // Each spot gets a parent of its own, so the children counted there are just the spot
            // and the views put beside it.
            Kit.Canvas(
                0,
                Kit.Group(bigSpot),
                Kit.Group(dummy1),
                Kit.Group(dummy2),
                Kit.Group().Carrying(big).Carrying(Upgrade)
            );
        }
    }
}
