/*
 * Puts one reward of the showroom on a pedestal and animates it. Build chooses between a fighter
 * and a treasure, nests the exhibit under the pedestal and the pedestal under the platform, and
 * adds the component that ties them together. From then on OnFrame sizes the exhibit by its place
 * relative to Focus, while Bounce, called from outside, moves and lights the pedestal. The meshes
 * are static and shared by the platforms, so they must not be altered for one of them.
 */
using System.Collections.Concurrent;
using Brawlix.Content.Effects;
using Brawlix.Screens;
using static Brawlix.Content.Views.StarRing;

namespace Brawlix.Content.Views;

/// <summary>A platform of the showroom with the fighter or the treasure that stands for its reward.</summary>
sealed class ShowroomPlatform : Component
{
    const float Dip = 0.3f;
    const float BounceSeconds = 0.5f;
    const float FocusScale = 1.15f;
    const float UsualScale = 0.92f;
    const float ForegroundScale = 0.7f;
    const float Spacing = 3;

    /// <summary>
    /// Holds one mesh for each colour, made on first use, so platforms of the same colour share it.
    /// </summary>
    static readonly ConcurrentDictionary<Color, Mesh> Pedestals = [];
    /// <summary>
    /// The ball is cut at a height of -1 and then raised by 1, which puts its flat, open edge at 0,
    /// on top of the pedestal.
    /// </summary>
    static readonly Mesh Blob = Shape
        .Ball(1.15f, 1.35f, 1.15f, 22)
        .Within(Region.Above(-1))
        .Gradient(Color.Hex(0x1C0C66), Color.Hex(0xC9A6FF))
        .At(0, 1, 0)
        .ToMesh();
    static readonly Mesh Padlock = PadlockShape().ToMesh();
    static readonly Mesh Coins = CoinsShape().ToMesh();
    static readonly Mesh Gem = GemShape().ToMesh();

    public required string Reward { get; init; }
    public required MeshVisual Pedestal { get; init; }
    public required SceneObject Exhibit { get; init; }

    /// <summary>What the camera follows.</summary>
    public required SceneObject Focus { get; init; }

    /// <summary>The stage object of the fighter whose shard is the reward, if it is one.</summary>
    public SceneObject? Stand { get; init; }

    public static ShowroomPlatform Build(SceneObject platform, string reward, SceneObject focus)
    {
        // Whether the reward belongs to a fighter decides the rest: the pedestal's colour, the
        // kind of exhibit, and whether there is a Stand that can cheer.
        var fighterId = Brawlix4LevelFormula.GetFighterIdFromShardFriendlyId(reward);
        var color = fighterId == "" ? Palette.Gold : FighterColors.Of(fighterId);
        var pedestal = platform.AddMesh(Pedestals.GetOrAdd(color, PedestalMesh), Masonry);
        var exhibit = fighterId == "" ? PutTreasure(pedestal, reward) : PutFighter(pedestal, fighterId);
        return platform.Add(
            new ShowroomPlatform
            {
                Reward = reward,
                Pedestal = pedestal.Get<MeshVisual>(),
                Exhibit = exhibit,
                Focus = focus,
                Stand = fighterId == "" ? null : exhibit,
            }
        );
    }

    /// <summary>Gives under a hop and lights up; where the roll stops, the fighter cheers.</summary>
    public void Bounce(bool isLast)
    {
        // A hop that is still running is stopped first, as two tweens would both set the
        // pedestal's position and flash.
        this.KillTweens();
        this.TweenValue(0, 1, BounceSeconds, Show).Eased(Ease.Linear);
        if (isLast)
            Stand?.FindBelow<Animator>()?.Play(MenuAnim.Intro, 0.5f);

        // Three half waves fade out by the square of the time left. The pedestal is about 0.21
        // down at a sixth of the time, 0.075 up at half, and back at rest with no flash at the
        // end. Only the pedestal moves, and the exhibit with it, so the platform's position, which
        // OnFrame measures from, stays put.
        void Show(float share)
        {
            Pedestal.Object.LocalPosition = Vector3.Down * Dip * float.SinPi(3 * share) * (1 - share) * (1 - share);
            Pedestal.Flash = Palette.Cream.WithAlpha(0.85f * (1 - share));
        }
    }

    // The exhibit in focus stands tall, and those in front of it duck so that it is not hidden.
    protected override void OnFrame()
    {
        // A positive Z means that this platform stands in front of the focus. The exhibit's scale
        // is 1.15 at the focus, 0.92 at 3 units to the side, and 0.7 at 3 units in front. It is
        // set anew each frame, so a scale given to the exhibit elsewhere does not last.
        var toFocus = Focus.Position - Object.Position;
        var aside = float.Lerp(UsualScale, ForegroundScale, toFocus.Z.ProgressBetween(0, Spacing));
        Exhibit.LocalScale = new Vector3(float.Lerp(FocusScale, aside, toFocus.Length().ProgressBetween(0, Spacing)));
    }

    static SceneObject PutFighter(SceneObject pedestal, string fighterId)
    {
        var stand = pedestal.AddChild(fighterId);
        var animator = MenuKit.MenuModel(fighterId, stand);
        animator.Object.LocalRotation = Quaternion.Yaw(MenuStage.Facing);
        animator.Play(MenuAnim.Idle, World.Current.EffectRandom.NextSingle());

        // FarStandIn remembers the mesh and material that the figure has now and puts them back
        // each frame while it is near. Dress the model before this line, since later changes would
        // be overwritten.
        stand.Add(new FarStandIn(animator.Get<SkinnedVisual>()));

        // The name is a shared constant so that the blob can be found by it. As a child of the
        // stand, it grows and shrinks with the fighter.
        var blob = stand.AddChild(UIShowroomItem.BlobName);
        blob.Add(new MeshVisual(Blob, EffectParts.Bubble with { EdgeFade = -0.93f }));
        blob.AddMesh(Padlock, Masonry, new(0.55f, 0.4f, -1.1f));
        return stand;
    }

    static SceneObject PutTreasure(SceneObject pedestal, string reward)
    {
        // The reward's colour in ItemViews is what tells gold from diamonds. A new colour for gold
        // there would put a gem on its pedestal.
        var isGold = ItemViews.Looks[reward].Color == Palette.Orange;
        return pedestal.AddMesh(isGold ? Coins : Gem, Material.Toon).With(new Spinning(Vector3.Up, 70));
    }

    /// <summary>
    /// Points are radius and height, going from the rock below to the top at height 0, where the
    /// exhibit stands. Each band is a lathe of its own to get its own paint, and starts where the
    /// last one ended; the first ring reaches slightly into the rock to close the seam.
    /// </summary>
    static Mesh PedestalMesh(Color color) =>
        (
            Shape.Lathe([(0, -1.7f), (0.5f, -1.15f), (0.95f, -0.5f)], 7).Faceted().Gradient(Deep, Palette.Purple)
            + Shape.Lathe([(0.9f, -0.52f), (1.2f, -0.46f), (1.2f, -0.36f), (1.1f, -0.36f)], 20).Painted(Marble)
            + Shape.Lathe([(1.1f, -0.36f), (1.1f, -0.1f)], 20).Painted(color.Shaded)
            + Shape.Lathe([(1.17f, -0.11f), (1.17f, 0), (1, 0)], 20).Painted(Trim)
            + Shape.Lathe([(1, 0), (0.55f, 0)], 20).Painted(color.Lit)
            + Shape.Lathe([(0.55f, 0), (0, 0)], 20).Painted(color)
        ).ToMesh();

    /// <summary>
    /// The ring is turned upright and sunk into the box, so only its upper part shows as the
    /// shackle. The keyhole sits at -0.09, half the box's depth, on the side that faces front.
    /// </summary>
    static Shape PadlockShape() =>
        Shape.Box(0.5f, 0.4f, 0.18f).Painted(Trim)
        + Shape.Torus(0.16f, 0.05f, 10).Turned(pitch: 90).Painted(Palette.Steel).At(0, 0.24f, 0)
        + Shape.Ball(0.06f, 0.1f, 0.02f, 6).Painted(Palette.Ink).At(0, 0, -0.09f);

    static Shape CoinsShape()
    {
        var stack = Shape.Lathe([(0.24f, 0), (0.24f, 0.3f), (0, 0.3f)], 10).Banded(4, Palette.Orange, Palette.Gold);
        var coin =
            Shape
                .Lathe(
                    [
                        (0, -0.06f),
                        (0.46f, -0.06f),
                        (0.48f, -0.1f),
                        (0.6f, -0.1f),
                        (0.6f, 0.1f),
                        (0.48f, 0.1f),
                        (0.46f, 0.06f),
                        (0, 0.06f),
                    ],
                    20
                )
                .Turned(pitch: 90)
                .Painted(Palette.Gold) + Shape.Star(0.4f, 0.2f, 0.42f).Painted(Palette.Orange);
        // Each stack is moved out from the centre before it is turned, so the turn carries it
        // around the middle. A step of 120 degrees spreads the three evenly, each taller than the
        // one before.
        return (
            coin.At(0, 1.15f, 0)
            + Shape.Many(3, at => stack.Scaled(1, 0.7f + 0.4f * at, 1).At(0, 0, 0.45f).Turned(yaw: 120 * at))
        ).Glowing(0.35f);
    }

    /// <summary>
    /// Faceting comes before the colouring, so each face has one normal and thus one flat shade. A
    /// face that looks straight up gets 0.55 + 0.45 = 1, the full light cyan, and one that looks
    /// straight down 0.1, nearly blue.
    /// </summary>
    static Shape GemShape() =>
        Shape
            .Lathe([(0, 0.35f), (0.72f, 1.2f), (0.45f, 1.55f), (0, 1.55f)], 7)
            .Faceted()
            .With(vertex =>
                vertex with
                {
                    Color = Color.Lerp(
                        Palette.Blue,
                        Palette.Cyan.Lit,
                        0.55f + 0.45f * vertex.Normal.Y + 0.3f * vertex.Normal.X
                    ),
                }
            )
            .Glowing(0.3f);
}
