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

    static readonly ConcurrentDictionary<Color, Mesh> Pedestals = [];
    static readonly Mesh Blob = Shape.Ball(1.22f, 1.45f, 1.22f, 20).Within(Region.Above(-1)).Painted(Color.Hex(0x2A1580)).At(0, 1, 0).ToMesh();
    static readonly Mesh Padlock = PadlockShape().ToMesh();
    static readonly Mesh Coins = CoinsShape().ToMesh();
    static readonly Mesh Gem = GemShape().ToMesh();

    public required string Reward { get; init; }
    public required MeshVisual Pedestal { get; init; }

    /// <summary>The stage object of the fighter whose shard is the reward, if it is one.</summary>
    public SceneObject? Stand { get; init; }

    public static ShowroomPlatform Build(SceneObject stage, string reward, Vector3 place)
    {
        var platform = stage.AddChild(reward, place);
        var fighterId = Brawlix4LevelFormula.GetFighterIdFromShardFriendlyId(reward);
        var color = fighterId == "" ? Palette.Gold : FighterColors.Of(fighterId);
        var pedestal = platform.AddMesh(Pedestals.GetOrAdd(color, PedestalMesh), Masonry);
        if (fighterId == "")
            PutTreasure(pedestal, reward);
        return platform.Add(
            new ShowroomPlatform
            {
                Reward = reward,
                Pedestal = pedestal.Get<MeshVisual>(),
                Stand = fighterId == "" ? null : PutFighter(pedestal, fighterId),
            }
        );
    }

    /// <summary>Gives under a hop and lights up; where the roll stops, the fighter cheers.</summary>
    public void Bounce(bool isLast)
    {
        this.KillTweens();
        this.TweenValue(0, 1, BounceSeconds, Show).Eased(Ease.Linear);
        if (isLast)
            Stand?.FindBelow<Animator>()?.Play(MenuAnim.Intro, 0.5f);

        void Show(float share)
        {
            Pedestal.Object.LocalPosition = Vector3.Down * Dip * float.SinPi(3 * share) * (1 - share) * (1 - share);
            Pedestal.Flash = Palette.Cream.WithAlpha(0.85f * (1 - share));
        }
    }

    static SceneObject PutFighter(SceneObject pedestal, string fighterId)
    {
        var stand = pedestal.AddChild(fighterId);
        var animator = MenuKit.MenuModel(fighterId, stand);
        animator.Object.LocalRotation = Quaternion.Yaw(MenuStage.Facing);
        animator.Play(MenuAnim.Idle, World.Current.EffectRandom.NextSingle());

        var blob = stand.AddChild(UIShowroomItem.BlobName);
        blob.Add(new MeshVisual(Blob, EffectParts.Bubble with { EdgeFade = -0.72f }));
        blob.AddMesh(Padlock, Masonry, new(0.55f, 0.4f, -1.1f));
        return stand;
    }

    static void PutTreasure(SceneObject pedestal, string reward)
    {
        var isGold = ItemViews.Looks[reward].Color == Palette.Orange;
        pedestal.AddMesh(isGold ? Coins : Gem, Material.Toon).Add(new Spinning(Vector3.Up, 70));
    }

    static Mesh PedestalMesh(Color color) =>
        (
            Shape.Lathe([(0, -1.7f), (0.5f, -1.15f), (0.95f, -0.5f)], 7).Faceted().Gradient(Deep, Palette.Purple)
            + Shape.Lathe([(0.9f, -0.52f), (1.2f, -0.46f), (1.2f, -0.36f), (1.1f, -0.36f)], 20).Painted(Marble)
            + Shape.Lathe([(1.1f, -0.36f), (1.1f, -0.1f)], 20).Painted(color.Shaded)
            + Shape.Lathe([(1.17f, -0.11f), (1.17f, 0), (1, 0)], 20).Painted(Trim)
            + Shape.Lathe([(1, 0), (0.55f, 0)], 20).Painted(color.Lit)
            + Shape.Lathe([(0.55f, 0), (0, 0)], 20).Painted(color)
        ).ToMesh();

    static Shape PadlockShape() =>
        Shape.Box(0.5f, 0.4f, 0.18f, 0.05f).Painted(Trim)
        + Shape.Torus(0.16f, 0.05f, 10).Turned(pitch: 90).Painted(Palette.Steel).At(0, 0.24f, 0)
        + Shape.Ball(0.06f, 0.1f, 0.02f, 6).Painted(Palette.Ink).At(0, 0, -0.09f);

    static Shape CoinsShape()
    {
        var stack = Shape.Lathe([(0.24f, 0), (0.24f, 0.3f), (0, 0.3f)], 10).Banded(4, Palette.Orange, Palette.Gold);
        var coin =
            Shape.Lathe([(0, -0.06f), (0.46f, -0.06f), (0.48f, -0.1f), (0.6f, -0.1f), (0.6f, 0.1f), (0.48f, 0.1f), (0.46f, 0.06f), (0, 0.06f)], 20)
                .Turned(pitch: 90)
                .Painted(Palette.Gold) + Shape.Star(0.36f, 0.18f, 0.26f).Painted(Palette.Cream);
        return (coin.At(0, 1.15f, 0) + Shape.Many(3, at => stack.Scaled(1, 0.7f + 0.4f * at, 1).At(0, 0, 0.45f).Turned(yaw: 120 * at))).Glowing(0.35f);
    }

    static Shape GemShape() =>
        Shape
            .Lathe([(0, 0.35f), (0.72f, 1.2f), (0.45f, 1.55f), (0, 1.55f)], 7)
            .Faceted()
            .Gradient(Palette.Blue, Palette.Cyan.Lit)
            .Glowing(0.3f);
}
