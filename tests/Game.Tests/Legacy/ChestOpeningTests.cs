/*
 * Runs chest commands one at a time, away from the lobby screens. Each test builds the scene
 * objects its command needs, writes the command's input into the stored preferences, queues it on
 * the command manager and moves the world forward. The outcome is then read from the player, the
 * scene, the preferences or the command's own state. Preferences, chest lookup and command manager
 * are shared instances, so inputs must be in place before the command is queued.
 */
using Brawlix.Content.Theme;
using Brawlix.Legacy;
using Yorvex.Commands;
using static Brawlix.Shell.GlobalPlayerPrefKey;

namespace Brawlix.Game.Tests.Legacy;

/// <summary>The commands that open a chest, play its opening and show what it gave.</summary>
public sealed class ChestOpeningTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in the order written, so the world exists before the player and the
    /// scene objects are made. Keep it first.
    /// </summary>
    readonly LegacyWorld world = new();
    readonly UserGameModel player = LegacyWorld.Starter();
    readonly SceneObject chain = new("Chain");
    readonly SceneObject cards = new SceneObject("Cards").Add<Canvas>().Object;

    public ChestOpeningTests() => world.World.Tick();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Looked up at each use instead of being kept in a field, so it follows the instance that is
    /// current for the running test.
    /// </summary>
    static Preferences Stored => Preferences.Current;

    static readonly Template Text = new("Text", () => new SceneObject("Text").Add(new Label(TextStyles.Tag)).Object);
    static readonly Template Card = new("Card", () => new SceneObject("Card").Add(new Widget()).Object);

    /// <summary>
    /// Gives the command three ticks, not a run to its end, and returns it in whatever state it has
    /// reached. Callers check for Done or Running themselves.
    /// </summary>
    CommandBase Run(CommandBase command)
    {
        CommandManagerSingleton.Instance.AddCommand(command);
        world.World.Tick(3);
        return command;
    }

    ShowItemInChestSlotCommand SlotShow() =>
        chain.Add(
            new ShowItemInChestSlotCommand
            {
                ItemListContainer = cards,
                textCardDetail = Text,
                textQuantity = Text,
                goldCard = Card,
                diamondCard = Card,
            }
        );

    [Fact]
    public void An_owned_chest_without_a_ready_result_stays_owned_and_leaves_nothing_to_show()
    {
        // With no epic result prepared there is nothing to grant, so the count must stay at 1 and
        // no model may be stored for the show step.
        ChestItemLookup.Instance.listEpicChestResult = [];
        player.epicChestCount = 1;
        Stored.Set(StrSelectOldChestType, nameof(ChestType.Epic));
        var collected = player.cards.Sum(card => card.collectedAmount);

        Run(chain.Add(new OpenOldChestCommand()));

        Assert.Equal(
            (1, "", collected),
            (
                player.epicChestCount,
                Stored.GetString(StrLastOldChestModel),
                player.cards.Sum(card => card.collectedAmount)
            )
        );
    }

    [Theory]
    [InlineData("")]
    [InlineData("Golden")]
    public void An_owned_chest_picked_by_no_readable_type_opens_the_commands_own_type(string stored)
    {
        player.epicChestCount = 1;
        Stored.Set(StrSelectOldChestType, stored);

        Run(chain.Add(new OpenOldChestCommand { chestType = ChestType.Epic }));

        Assert.Equal(0, player.epicChestCount);
        // Both inputs log this one message, the unreadable name included.
        Assert.Contains("StrSelectOldChestType is null or empty", string.Join("\n", world.Errors));
    }

    [Fact]
    public void Showing_an_opened_slot_with_none_stored_lets_the_chain_go_on_and_a_new_showing_clears_an_interrupted_one()
    {
        Stored.Set(StrLastOpenChestSlot, "");
        var empty = Run(SlotShow());
        Assert.Equal(CommandState.Done, empty.state);

        // Gold and a single card line, with no diamonds set, account for the two children expected
        // below.
        var chest = new ChestSlot
        {
            gold = 120,
            chestModel = new() { listItem = [new() { cardId = "Kestrion", quantity = 2 }] },
        };
        Stored.Set(StrLastOpenChestSlot, WireJson.Write(chest));
        var show = SlotShow();
        Run(show);
        Assert.Equal(2, cards.Children.Count);
        // The back key empties the queue while the cards are up.
        CommandManagerSingleton.Instance.Clear();
        // The same command runs again while the two cards of its interrupted showing are still in
        // the container.
        Run(show);
        world.World.Tick();

        // Destroyed children are left out of the count. Had the first showing not been cleared,
        // four would be alive.
        Assert.Equal(2, cards.Children.Count(card => !card.IsDestroyed));
        Assert.Equal(CommandState.Running, show.state);
    }

    [Fact]
    public void The_opening_is_waited_for_even_when_the_idle_has_run_past_the_exit_time()
    {
        var root = new SceneObject("Chests");
        // The idle loops every 0.5 seconds, so the 0.45 second delay below is 0.9 of one loop,
        // while the opening clip lasts 2 seconds.
        var graph = new AnimatorGraph([
            new AnimatorState(PlayOpenChestAnimationCommand.IdleState, new Clip(0.5f, Loops: true)),
            new AnimatorState(PlayOpenChestAnimationCommand.OpenState, new Clip(2)),
        ]);
        var tag = root.AddChild("Epic").Add(new ChestTag { chestType = ChestType.Epic });
        tag.Object.Add(new Animator(graph));
        Stored.Set(StrSelectOldChestType, nameof(ChestType.Epic));
        var play = chain.Add(
            new PlayOpenChestAnimationCommand
            {
                animationRoot = root,
                listChest = [tag],
                delayOpen = 0.45f,
                openMode = OpenChestMode.Old,
            }
        );

        CommandManagerSingleton.Instance.AddCommand(play);
        // One second in, the command must still be waiting on the opening. At 2.2 seconds it must
        // be done and have hidden the root.
        world.World.Run(1);
        Assert.Equal((CommandState.Running, true), (play.state, root.Active));
        world.World.Run(1.2f);
        Assert.Equal((CommandState.Done, false), (play.state, root.Active));

        // A chest hidden halfway, as when its screen is left, forgets its opening: the chain must not wait for it.
        CommandManagerSingleton.Instance.AddCommand(play);
        // 0.6 seconds is past the opening delay but well short of the opening's end, so the chest
        // is hidden midway.
        world.World.Run(0.6f);
        root.Active = false;
        world.World.Run(0.1f);
        Assert.Equal(CommandState.Done, play.state);
    }

    [Fact]
    public void Each_alert_of_a_new_chest_shows_its_caption_again()
    {
        var panel = new SceneObject("Alert").Add<Canvas>();
        var chest = panel.Object.AddChild("Chest").Add(new Picture());
        var caption = panel.Object.AddChild("Caption").Add(new Widget());
        var alert = chain.Add(
            new NewChestAlertCommand
            {
                panelChestAlert = panel.Object,
                chest = chest,
                chestTarget = caption,
                chestRarity = panel.Object.Add(new ChestRarityToSprite()),
                textNewChest = caption,
            }
        );
        // The same command runs twice. The first pass leaves the caption at zero scale, so the
        // second proves that the scale is brought back to one.
        foreach (var type in new[] { "Rare", "Legend" })
        {
            Stored.Set(StrNewChestAlert, type);
            CommandManagerSingleton.Instance.AddCommand(alert);
            world.World.Run(0.5f);
            Assert.Equal(Vector3.One, caption.Object.LocalScale);
            world.World.Run(2.5f);
            Assert.Equal(
                (Vector3.Zero, "", false),
                (caption.Object.LocalScale, Stored.GetString(StrNewChestAlert), panel.Object.Active)
            );
        }
    }
}
