/*
 * Sets up the stage, cameras and overlays of the ceremony after a match, all at once. The most
 * valuable fighter and the team each have a group that starts inactive and holds its own camera
 * shot, podiums and title, so activating a group brings up the whole shot. The third shot is a
 * close-up inside the team group, whose activation also clears room for the ResultPanels.
 * UIGameplayResultView receives the groups, the close-up and the panels; this class only prepares
 * them and reacts when a verdict is toggled.
 */
using Brawlix.Content.Battle;
using Brawlix.Screens;
using Yorvex.Util;
using static Brawlix.Content.Theme.Kit;

namespace Brawlix.Content.Views;

/// <summary>The ceremony after a match, in three shots: the best fighter, the player's side, and the rewards.</summary>
sealed class ResultScene : IContentSource
{
    /// <summary>How far left of the middle the player's fighter stands beside the rewards.</summary>
    const float Aside = 320;
    /// <summary>
    /// Shared by the camera's blend and the timeline of MakeRoom, so that the header and podiums
    /// move in step with the camera.
    /// </summary>
    const float MoveSeconds = 0.5f;

    public void AddTo(AddressBook book) => book.Add(new SceneTemplate(States.GameplayResult, Build));

    static void Build()
    {
        // Purple is also the light that SetMood gives a draw, so the stage has that mood until a
        // verdict is shown.
        var stadium = new Stadium(Palette.Purple, Palette.Purple);
        var camera = new SceneObject("Camera");
        camera.Add(new Camera { KeepsWidth = true });
        camera.Add<CameraDirector>();

        var mvp = new SceneObject("Most valuable") { Active = false };
        Shot(mvp, new(1.45f, 2, -7.2f), new(1.45f, 1.35f, 0));
        var mvpModels = FighterShelf.Build(Stadium.Stand(Podium(mvp, 0, 0, Palette.Gold), 0, 0, turn: 18));
        Overlay(mvp, MvpTitle(out var name, out var asFighter));

        var team = new SceneObject("Team") { Active = false };
        Shot(team, new(0, 2.5f, -9.6f), new(0, 1.6f, 0));
        // The close-up outranks the team's wide shot, which has priority 0, so the camera goes
        // over to it as soon as it is active. It looks 2.05 to the right of the player's fighter,
        // who therefore appears on the left.
        var closeUp = Shot(team, new(2.05f, 2.3f, -8.1f), new(2.05f, 1.55f, 0), priority: 1);
        // The player's own slot must come first: slots[1..] below takes the rest as the mates
        // whose podiums shrink.
        ToggleObjectGroup[] slots =
        [
            Slot(team, 0, Palette.Me),
            Slot(team, -1, Palette.Ally),
            Slot(team, 1, Palette.Ally),
        ];
        // Skips the first value of GameResult and builds a hidden header for each of the others. A
        // header is named after its result, and that name comes back in OnToggleObject, where
        // Enum.Parse turns it into the result again. Renaming the headers would break this.
        var header = Group(Enum.GetValues<GameResult>().Skip(1).Select(Header));
        var headers = header.Object.Add(new ToggleObjectGroup { Container = header.Object });
        Overlay(team, header);
        // The shot is switched off before it gets its timeline, which plays on enable. Left on, it
        // would overrule the wide shot and clear the room as soon as the team appeared.
        closeUp.Active = false;
        closeUp.Add(MakeRoom(header, mates: slots[1..]));
        headers.OnToggleObject.Add(result => SetMood(stadium, team, Enum.Parse<GameResult>(result)));

        var panels = new ResultPanels();
        // This canvas is on layer 1 and the overlays are on layer 0, so the panels and buttons lie
        // over the titles. It belongs to neither group and stays when they are switched.
        Canvas(
            1,
            panels.Column,
            Row(
                    16,
                    Button("Level Up", Palette.Green, Icon.ArrowUp)
                        .Sized(250, 80)
                        .PoppingIn()
                        .Hidden()
                        .As(out var levelUp),
                    MainButton("Next").Sized(250, 80).Escapable().PoppingIn().As(out var next)
                )
                .At(Anchor.BottomRight, -ScreenMargin, 18)
        );
        new SceneObject("Result").Add(
            new UIGameplayResultView
            {
                MVPGroup = mvp,
                MVPToggleObjectGroup = mvpModels,
                TextPlayerName = name,
                TextAsFighter = asFighter,
                WinLoseGroup = team,
                WinloseToggleObjectGroup = slots,
                WinloseHeaderToggleGroup = headers,
                ButtonNext = next,
                ButtonLevelup = levelUp,
                VirtualCameraSingle = closeUp,
                RewardGroup = panels.Rewards.Object,
                NoReward = panels.NoReward.Object,
                UIRewardTrophy = panels.Trophy,
                UIRewardGold = panels.Gold,
                UIRewardDiamond = panels.Diamond,
                ProgressGroup = panels.Missions.Object,
                ProgressScrollRect = panels.MissionList,
                MissionItem = ResultPanels.MissionRow,
                ListFighterSprite = MissionIcons.Faces(),
            }
        );
    }

    /// <summary>
    /// The viewpoint is moved under the group, so a shot is a candidate for the camera only while
    /// its group is active.
    /// </summary>
    static SceneObject Shot(SceneObject group, Vector3 from, Vector3 toward, int priority = 0)
    {
        var shot = Stadium.Viewpoint(from, toward);
        shot.SetParent(group);
        return shot.Add(new VirtualCamera { Priority = priority, BlendSeconds = MoveSeconds }).Object;
    }

    static void Overlay(SceneObject group, Widget content) => Canvas(0, content).Object.SetParent(group);

    static SceneObject Podium(SceneObject group, float x, float z, Color color)
    {
        var top = Stadium.Podium(new(x, 0, z), 1.15f, color);
        // Stadium.Podium returns the top, on which a fighter is stood, so it is the parent that
        // has to be moved into the group to bring the whole podium along.
        top.Parent!.SetParent(group);
        return top;
    }

    /// <summary>A team position, whose podium only shows once a fighter stands on it.</summary>
    static ToggleObjectGroup Slot(SceneObject team, int side, Color color)
    {
        // Mates stand 2.8 to the side and 0.7 further back, and the turn differs by side: 34 for
        // -1, 10 for the player in the middle and -14 for 1.
        var top = Podium(team, side * 2.8f, Math.Abs(side) * 0.7f, color);
        var slot = FighterShelf.Build(Stadium.Stand(top, 0, 0, turn: 10 - side * 24));
        // Only the podium's visual is switched off, not its object. The fighter's slot stands
        // below it in the hierarchy and must remain able to receive the toggle that makes the
        // podium visible.
        PodiumOf(slot).Enabled = false;
        slot.OnToggleObject.Add(_ => PodiumOf(slot).Enabled = true);
        return slot;
    }

    /// <summary>Clears the right for the rewards: the header moves over, and the mates' podiums shrink away.</summary>
    static Timeline MakeRoom(Widget header, ToggleObjectGroup[] mates)
    {
        // The podiums are looked up here, once, so the slots must already stand on theirs. Each
        // shrinks from full size to a thousandth, while the header, as a group holding all
        // verdicts, shifts left by up to 320. Whichever verdict is showing moves with it.
        var timeline = new Timeline(MoveSeconds) { PlaysOnEnable = true };
        foreach (var podium in mates.Select(mate => PodiumOf(mate).Object))
            timeline.During(0, MoveSeconds, share => podium.LocalScale = new(float.Lerp(1, 0.001f, share)));
        return timeline.During(0, MoveSeconds, share => header.Shifted(-Aside * share, 0), Ease.InOutCubic);
    }

    /// <summary>
    /// Climbs from the slot to the nearest mesh above it, which is the podium. This holds only for
    /// slots built on a podium, as Slot does.
    /// </summary>
    static MeshVisual PodiumOf(ToggleObjectGroup slot) => slot.Object.FindAbove<MeshVisual>()!;

    static Widget Header(GameResult result) =>
        Banners.Verdict(result).At(Anchor.Top, 0, -104).Named(result.ToString()).Hidden();

    /// <summary>
    /// The parts arrive in turn: rays and "MVP" after 0.25 seconds, the ribbon after 0.4, the crown
    /// after 0.45 and the name after 0.6. The block sits 270 right of the middle, because the
    /// shot's camera looks 1.45 to the right of the fighter.
    /// </summary>
    static Widget MvpTitle(out Label name, out Label asFighter) =>
        Group(
                Group(Rays(Palette.Gold, 560)).Shifted(0, 100).FadingIn(0.25f),
                Image(Icon.Crown, 130).Astride(Anchor.Center, 0, 210).SlidingIn(0, 90, delay: 0.45f),
                Text("MVP", TextStyles.Outlined(150))
                    .Colored(Palette.Gold)
                    .Astride(Anchor.Center, 0, 90)
                    .PoppingIn(0.25f),
                Ribbon("Most Valuable Player", Palette.Pink).Wide(520).Astride(Anchor.Center, 0, -22).PoppingIn(0.4f),
                Column(
                        0,
                        Text("", TextStyles.Outlined(60)).Wide(560).As(out name),
                        Title().Colored(Palette.Cyan).As(out asFighter)
                    )
                    .Astride(Anchor.Center, 0, -136)
                    .SlidingIn(80, 0, delay: 0.6f)
            )
            .At(Anchor.Center, 270, 20)
            .Sized(560)
            .Carrying(new SoundOnShow { Sound = Sfx.Fanfare });

    /// <summary>
    /// Lights both sides of the stadium alike. A win adds confetti and a loss rain, placed under
    /// the team so that they vanish with its group, while a draw changes the light alone.
    /// </summary>
    static void SetMood(Stadium stadium, SceneObject team, GameResult result)
    {
        var light = result switch
        {
            GameResult.Win => Palette.Blue,
            GameResult.Lose => Color.Lerp(Palette.Slate, Palette.Panel, 0.5f),
            _ => Palette.Purple,
        };
        stadium.Light(light, light);
        if (result != GameResult.Draw)
            team.AddChild("Weather", new(1, 5.5f, 0)).Add(result == GameResult.Win ? Festive.Confetti() : Rain());
    }

    /// <summary>
    /// With no spread the drops fall parallel, slanting 0.15 to the left for each unit of fall.
    /// From the height of 5.5 at which SetMood places them, they drift about 0.8.
    /// </summary>
    static ParticleEffect Rain() =>
        new(
            new Emitter(ParticleShape.Spark, Palette.Mist.WithAlpha(0.5f))
            {
                Rate = 150,
                Box = new(7, 0.5f, 3),
                Direction = new(-0.15f, -1, 0),
                Spread = 0,
                Speed = (10, 13),
                Size = 0.03f,
                Stretch = 16,
                FadeOut = 0.1f,
            }
        );
}
