/*
 * Plays the arena and the arcade on a Bout, whose world moves the scenes on without a server. The
 * constructor sets up a root with the starter account and a screen for the entry components. Each
 * test prepares the player and the records in Preferences, through which one scene hands its data
 * to the next, then loads a scene, fells the opponents where there is a battle, and submits the
 * result. Two tests submit twice, to prove that a result pays once.
 */
using Brawlix.Content.Theme;
using Brawlix.Game.Tests.Battle;
using Brawlix.Legacy;
using static Brawlix.Game.Tests.Battle.Bout;

namespace Brawlix.Game.Tests.Legacy;

/// <summary>An arena battle and an arcade run from their entries, through their battles, to their results and back.</summary>
public sealed class ArenaArcadeRunTests : IDisposable
{
    readonly Bout bout = new();
    readonly UserGameModel player;
    readonly SceneObject screen;

    public ArenaArcadeRunTests()
    {
        var root = new SceneObject("Root").Add<Brawlix3Main>();
        // The root carries the account, so it has to outlive the scene changes for the player read
        // at the end to be the one that was paid.
        root.Object.KeepAcrossScenes();
        // The account must be in place before InitStarterUserData, and its gameModel is read only
        // after that call.
        root.userAccount = root.Object.Add<UserAccountModel>();
        root.InitStarterUserData();
        player = root.userAccount.gameModel;
        // A fixed start makes the later totals readable: 4 after an arena battle, 3 after a normal
        // arcade run.
        player.stamina.currentQuantity = 5;
        screen = new SceneObject("Screen").Add<Canvas>().Object;
    }

    public void Dispose() => bout.Dispose();

    /// <summary>
    /// The first fighter is the local player and the others are played by the AI, all on team 0.
    /// </summary>
    static TeamModel Team(params string[] fighters) =>
        new()
        {
            playerName = "Me",
            listCharacter =
            [
                .. fighters.Select(
                    (id, place) =>
                        new PlayerInGame
                        {
                            characterName = id,
                            team = 0,
                            player = place == 0 ? PlayerInGame.LocalRole : PlayerInGame.AIRole,
                            isAI = place != 0,
                        }
                ),
            ],
        };

    Label Text(string name) => screen.AddChild(name).Add(new Label(TextStyles.Tag));

    /// <summary>
    /// Runs the world until the scene is there and holds the component, since a scene may come up
    /// some frames after it was asked for. Callers get the component of that scene, not of another
    /// one still loaded.
    /// </summary>
    T Shown<T>(string scene)
        where T : Component
    {
        bout.World.RunUntil(() => SceneList.Current.FindScene(scene)?.Find<T>() is not null, withinSeconds: 20);
        return SceneList.Current.FindScene(scene)!.Find<T>()!;
    }

    /// <summary>
    /// Lets the result scene run on before submitting, then waits for the lobby, so the payment is
    /// over when this returns.
    /// </summary>
    void BackToTheLobby(Action submit)
    {
        bout.World.Run(7);
        submit();
        bout.World.RunUntil(() => SceneList.Current.FindScene(LegacyScenes.Lobby) is not null, withinSeconds: 10);
    }

    [Fact]
    public void A_won_arena_battle_pays_its_score_gold_and_chest_and_its_stamina_once()
    {
        // A score of 310 lies in the second arena, whose win pays 25 gold, and the win itself adds
        // 25 to the score.
        player.currentArenaScore = 310;
        player.totalObtainChest = 2;
        player.SetTeam(LeagueName.ARENA, Team("Kestrion"));
        var icon = screen.AddChild("Icon");
        var entry = screen
            .AddChild("Entry")
            .Add(
                new PanelArenaEnter
                {
                    arenaIcon = icon.Add(
                        new PanelArenaIcon { imageArena = icon.Add<Picture>(), textArena = Text("Name") }
                    ),
                    textScore = Text("Score"),
                }
            );
        // Gives the entry and its icon a frame before the arena is entered.
        bout.World.Tick();
        entry.EnterArena(isAuto: false);
        screen.Add<SetPrefPlayMode>().SetPlayModePvpArena();
        // No opponent is searched for here, so the match record is written directly, before the
        // battle scene is loaded.
        Store(
            GlobalPlayerPrefKey.PVPModel,
            new PVPModel
            {
                leagueName = "ARENA",
                pvpTeam1 = Team("Kestrion"),
                pvpTeam2 = new() { listCharacter = [Entry(1, "Ossik")] },
            }
        );
        var arena = ArenaLookup.Instance;
        // The argument is the player's totalObtainChest from above, so this is the chest type due
        // next.
        var chest = arena.GetChestTypeReward(2);

        bout.Load<ArenaGameLogic>(LegacyScenes.ArenaBattle);
        bout.Begin();
        bout.FightToTheEnd();
        var result = Shown<AfterArenaBattleResult>(LegacyScenes.ArenaResult);
        // Read while the result is shown but not yet submitted, so the expected 25 is what the
        // submission adds.
        var gold = player.goldAmount;
        BackToTheLobby(result.SubmitNewRank);
        // A second payment would bring the score to 360 instead of 335.
        result.SubmitNewRank();

        Assert.Equal(
            (335, gold + 25, 4),
            (player.currentArenaScore, player.goldAmount, player.stamina.currentQuantity)
        );
        // Single also fails if the second submission filled another slot.
        var won = player.listChestSlot.Single(slot => slot.state != ChestSlotState.Empty);
        Assert.Equal((chest, arena.listArena[1].arenaId), (won.chestModel!.chestType, won.arenaId));
    }

    [Fact]
    public void An_arena_battle_won_with_every_slot_taken_loses_its_chest_after_saying_so()
    {
        player.currentArenaScore = 10;
        // With no slot left Empty, the chest has nowhere to go.
        foreach (var slot in player.listChestSlot)
            slot.state = ChestSlotState.Locked;
        // No battle is played: this result, won by the player's team 0, and the admission below
        // are what the result scene has to work with.
        Store(GlobalPlayerPrefKey.StrLastPVPResult, new PVPResult { leagueName = "ARENA", winnerTeam = 0 });
        Store(
            GlobalPlayerPrefKey.StrArenaAdmission,
            new ArenaAdmission
            {
                arenaId = ArenaLookup.Instance.listArena[0].arenaId,
                reward = ArenaLookup.Instance.GetChestSlotRewardFromArena(
                    ArenaLookup.Instance.listArena[0].arenaId,
                    ChestType.Epic
                ),
            }
        );
        // A deep copy taken before the result scene, because the live list would only be compared
        // with itself.
        var slots = ObjectCopier.Clone(player.listChestSlot);

        SceneList.Current.Load(LegacyScenes.ArenaResult);
        var result = Shown<AfterArenaBattleResult>(LegacyScenes.ArenaResult);
        bout.World.Run(1);
        // Checked before submitting, since the player has to learn of the loss while the result is
        // still shown.
        Assert.True(Shows("Your chest slots are full: this chest is lost."));
        BackToTheLobby(result.SubmitNewRank);

        // The full slots cost only the chest; the score still rises from 10 by 25.
        Assert.Equal(35, player.currentArenaScore);
        Assert.Equivalent(slots, player.listChestSlot);
    }

    [Fact]
    public void A_won_arcade_run_goes_from_its_entry_through_its_intro_to_its_result_and_pays_once()
    {
        // One run of two waves with one enemy each leaves a single run to draw and makes the enemy
        // of each wave known.
        ArcadeStageLookup.Instance.listAracdeWaveNormal =
        [
            new() { listWave = [new() { team = [new("Tibbo", 1)] }, new() { team = [new("Gravok", 1)] }] },
        ];
        player.SetTeam(LeagueName.STORY, Team("Kestrion"));
        // The team scene is skipped, so the team and the menu flag are stored directly.
        Store(GlobalPlayerPrefKey.StrPlayerTeam, Team("Kestrion"));
        Preferences.Current.Set(GlobalPlayerPrefKey.IntIsFromMenuScene, 1);
        var toggles = Enumerable
            .Range(0, 3)
            .Select(tier =>
            {
                var toggle = screen.AddChild($"Tier {tier}").Add<Toggle>();
                return toggle.Object.Add(
                    new ArcadeDifficultToggle
                    {
                        toggle = toggle,
                        rewardDiamond = 10 * (tier + 1),
                        rewardExp = 5,
                    }
                );
            })
            .ToList();
        // Tier 1 is the normal one: it costs 2 stamina and promises 10 x (1 + 1) = 20 diamonds.
        toggles[1].toggle.IsOn = true;
        var play = screen
            .AddChild("Play")
            .Add(
                new ArcadePlayButton
                {
                    toggle = toggles,
                    normalStaminaCost = 2,
                    textPricePlayCost = screen.AddChild("Price").Add(new TextPriceColor { text = Text("Cost") }),
                    spriteCost = screen.AddChild("Cost icon").Add<CurrencyToSprite>(),
                }
            );
        bout.World.Tick();
        play.PlayArcade();
        screen.Add<SetPrefPlayMode>().SetPlayModeStory();
        // Taken after the entry and before the battle, so the differences at the end are the run's
        // rewards.
        var (gold, diamonds) = (player.goldAmount, player.diamondAmount);

        SceneList.Current.Load(LegacyScenes.ArcadeIntro);
        var intro = Shown<ArcadeIntro>(LegacyScenes.ArcadeIntro);
        bout.World.Tick();
        Assert.Equal("Tibbo", intro.arcadeWave.team[0].characterName);
        // Nothing is pressed in between: the intro goes on to the battle by itself.
        var match = Shown<ArcadeGameLogic>(LegacyScenes.ArcadeBattle);
        bout.World.RunUntil(() => match.listDeathMatchPlayer is [{ playerControl.canControl: true }, ..]);
        foreach (var wave in Enumerable.Range(0, 2))
        {
            // Waits for the wave's number as well as for a standing enemy, so that the next blow
            // does not land on the fighter of the wave before.
            bout.World.RunUntil(() => !match.IsWaveClear() && match.currentWaveIndex == wave);
            // The newest record is at the end of the list, so the last one is the enemy of the
            // current wave.
            bout.Fell(match.listDeathMatchPlayer[^1].playerControl, match.LocalPlayerControl);
        }
        bout.World.RunUntil(() => Shows("VICTORY!"), withinSeconds: 10);
        bout.World.Run(3);
        Devices.Current.ReportTap(Key.Enter);
        var result = Shown<AfterArcadeBattleResult>(LegacyScenes.ArcadeResult);
        BackToTheLobby(result.SumbmitExpAndMoney);
        // Paid twice, the run would give 40 gold and 40 diamonds instead of 20 each.
        result.SumbmitExpAndMoney();

        // Two waves of the normal tier pay (2 x 1 + 8) x 2 gold besides the toggle's diamonds.
        Assert.Equal(
            (gold + 20, diamonds + 20, 3),
            (player.goldAmount, player.diamondAmount, player.stamina.currentQuantity)
        );
    }
}
