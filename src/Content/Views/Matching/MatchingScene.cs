/*
 * Builds the stadium in which a search for a match ends in the presentation of both teams. The
 * search notice pulses on a canvas of its own, while the other canvas holds what a single timeline
 * reveals once the match is found. Each MatchingSide builds its podium and cards and adds its own
 * entrance to that timeline. UISceneMatching receives the stands, cards, timeline and animator,
 * and so ties the search to the reveal.
 */
using Brawlix.Screens;
using static Brawlix.Content.Theme.Kit;

namespace Brawlix.Content.Views;

/// <summary>The match that was found: the player's side springs up on its podium, the rivals hop on theirs, "VS" slams down.</summary>
sealed class MatchingScene : IContentSource
{
    /// <summary>
    /// The timeline runs half a second past the cue of the second team, so that cue falls inside
    /// it.
    /// </summary>
    const float Seconds = UISceneMatching.Team2Seconds + 0.5f;
    /// <summary>
    /// The hop of MatchingSide takes 0.34 seconds and ends here, so the rivals take off at 0.61.
    /// </summary>
    const float RivalsLandAt = 0.95f;
    const float RivalsHop = 1.3f;
    /// <summary>
    /// The moment of impact, not of the first appearance: "VS" shows up SlamSeconds earlier, at
    /// 1.42.
    /// </summary>
    const float VersusAt = 1.6f;
    const float SlamSeconds = 0.18f;
    const float VersusLift = 84;
    const string SearchBone = "Search";

    static readonly Icon Lightning = new(() => Motifs.Bolt.Glossy(Palette.Snow));
    static readonly Mesh HalfwayLine = Shape.Box(0.12f, 0.02f, 22, 0.005f).Painted(Palette.Snow).ToMesh();

    /// <summary>The notice of the search pulses until a match is found, and then shrinks away.</summary>
    static readonly AnimatorGraph SearchGraph = new(
        [
            Scaling("Searching", new Clip(1, Loops: true), seconds => 1 + 0.03f * float.SinPi(2 * seconds)),
            Scaling("Found", new Clip(0.2f), seconds => 1 - seconds.ProgressBetween(0, 0.15f)),
        ],
        [new Transition("Found") { Trigger = UISceneMatching.FoundTrigger }]
    )
    {
        // The pose function writes to joint 0, which is the first name in this list. The widget
        // built in Build must bear the same name, or the animation finds nothing to scale.
        Bones = [SearchBone],
    };

    public void AddTo(AddressBook book) => book.Add(new SceneTemplate(States.Matching, Build));

    static void Build()
    {
        _ = new Stadium(Palette.Blue, Palette.Enemy);
        new SceneObject("Halfway line").Add(new MeshVisual(HalfwayLine, Material.Ground));
        var eye = Stadium.Viewpoint(new(0, 3.1f, -12.2f), new(0, 1.35f, 0));
        var camera = eye.Add(new Camera { KeepsWidth = true });
        var mine = new MatchingSide(side: -1, "YOU", Palette.Me, Palette.Ally);
        var theirs = new MatchingSide(side: 1, "RIVAL", Palette.Enemy, Palette.Enemy);

        var search = Smoke(Image(Icon.Swords, 56), Title("Finding a match..."))
            .Padded(new Edges(28, 14))
            .Named(SearchBone);
        // The animator goes on this outer group, and the named bone is the widget inside it.
        var notice = Group(search.At(Anchor.Center, 0, 120));

        // The loading overlay dims the stadium during the search, and must not dim what it waits for.
        Canvas(BootScene.OverEveryScreen + 1, notice);
        // The ribbon, burst, "VS" and flash start hidden, and the timeline shows them at their
        // times.
        Canvas(
            0,
            mine.Overlay,
            theirs.Overlay,
            Ribbon("Match Found!").At(Anchor.Top, 0, -22).SlidingIn(0, 80).Hidden().As(out var found),
            Burst().Hidden().As(out var burst),
            Versus().Hidden().As(out var versus),
            Image(FlatSprite.White).Tinted(Color.White.WithAlpha(0.6f)).Hidden().As(out var flash)
        );

        // The start is kept apart because the camera is placed anew from it at each step; adding
        // to the current position would pile up the moves. Over the whole timeline it glides 0.7
        // forward.
        var start = eye.Position;
        var timeline = new Timeline(Seconds)
            .During(0, Seconds, share => eye.Position = start + eye.Forward * 0.7f * share, Ease.OutQuad)
            .Showing(found.Object, from: 0)
            .Cue(0, () => AudioManager.Play(Sfx.MatchFound))
            .Showing(versus.Object, from: VersusAt - SlamSeconds)
            .Cue(VersusAt - SlamSeconds, () => AudioManager.Play(Sfx.Whoosh))
            .During(VersusAt - SlamSeconds, SlamSeconds, Slam, Ease.InQuad)
            .Showing(burst.Object, from: VersusAt)
            .Showing(flash.Object, from: VersusAt, until: VersusAt + 0.25f)
            .During(VersusAt, 0.25f, share => flash.Alpha = 1 - share)
            .Cue(VersusAt, Impact)
            .Cue(UISceneMatching.Team2Seconds, () => AudioManager.Play(Sfx.Jump));
        // The player's side leaps by itself at once.
        mine.Enter(timeline, landsAt: 0.2f, hop: 0, camera);
        // Both entrances are added before the timeline is handed over below. With a hop of 1.3 the
        // rivals' arc peaks at 4 * 1.3 * 0.5 * 0.5 = 1.3, halfway through.
        theirs.Enter(timeline, RivalsLandAt, RivalsHop, camera);

        // The object comes first, because the timeline is added to it while the initializer is
        // still being evaluated, and so before UISceneMatching itself.
        var scene = new SceneObject("Matching");
        scene.Add(
            new UISceneMatching
            {
                ToggleGroupAllChar = FighterShelf.Source(),
                ListLeft = mine.Stands,
                ListRight = theirs.Stands,
                ListTeam1Profile = mine.Cards,
                ListTeam2Profile = theirs.Cards,
                IndentTeam1 = mine.DuelMark,
                IndentTeam2 = theirs.DuelMark,
                FoundTimeline = scene.Add(timeline),
                AnimatorUI = notice.Object.Add(new Animator(SearchGraph)),
            }
        );

        // Ease.InQuad makes the fall speed up: halfway through the time the share is 0.25, so the
        // scale is still 3.5 - 0.25 * 2.5 = 2.875.
        void Slam(float share) => (versus.Alpha, versus.Object.LocalScale) = (share, new(float.Lerp(3.5f, 1, share)));

        // Cued for the moment the slam ends, so the punch starts from the full size of 1 and does
        // not fight with Slam over the scale.
        void Impact()
        {
            AudioManager.Play(Sfx.HitHeavy);
            camera.Shake(0.4f, 1.6f);
            versus.Object.PunchScale(-0.2f, 0.4f);
        }
    }

    static Widget Versus() =>
        Group(Letter("V", -44, 14), Letter("S", 44, -14)).At(Anchor.Center, 0, VersusLift).Sized(240).Tilted(6);

    static Label Letter(string letter, float x, float y) =>
        Text(letter, TextStyles.Outlined(156)).Colored(Palette.Gold).At(Anchor.Center, x, y);

    static Widget Burst() =>
        Group(
                Rays(Palette.Gold, 330),
                Image(Lightning, 340).At(Anchor.Center),
                Sparkle(46, 0.7f).At(Anchor.Center, -86, 124),
                Sparkle(34, 0.9f).At(Anchor.Center, 76, -122)
            )
            .At(Anchor.Center, 0, VersusLift)
            .Sized(240)
            .PoppingIn();

    /// <summary>
    /// Copies the clip and gives it a pose that depends on time alone. "Searching" swings between
    /// 0.97 and 1.03 and is back at 1 after its one second, so the loop has no jump; "Found"
    /// reaches zero at 0.15, before its clip ends at 0.2.
    /// </summary>
    static AnimatorState Scaling(string name, Clip clip, Func<float, float> scaleAt) =>
        new(
            name,
            clip with
            {
                Poser = (_, time, joints) => joints[0] = Joint.Rest with { Scale = new(scaleAt(time)) },
            }
        );
}
