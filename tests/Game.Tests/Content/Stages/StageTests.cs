/*
 * Checks how battle stages frame and hold their fighters, by playing real matches in a simulated
 * world. Start loads a stage with a roster, sets the first two fighters one unit either side of
 * the origin and lets the scene settle before a test moves anyone. Input goes in through
 * Controls.Current, time passes through world.Run, and Seen turns a fighter's place into a
 * fraction of the screen, on which AssertInView and the other camera checks rest. Start has to
 * come first, since it fills the scene and the fighter list that the rest reads.
 */
using Brawlix.Battle;
using Brawlix.Content;
using Brawlix.Content.Battle;
using Brawlix.Content.Stages;
using Brawlix2;

namespace Brawlix.Game.Tests.Content;

public sealed class StageTests : IDisposable
{
    const float FighterHeight = 1.8f;
    /// <summary>
    /// A fraction of the screen's height counted from the top: 90 / 720 = 0.125. Fighters must stay
    /// at or below it.
    /// </summary>
    const float HudTop = 90f / 720;

    readonly TestWorld world = new(GameContent.Book);

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1680, 720)]
    public void The_camera_keeps_everyone_clear_of_the_HUD(int width, int height)
    {
        world.Host.ScreenSize = new(width, height);
        var (_, fighters) = Start(BattleScenes.Pvp, count: 6);
        // The fixed seed repeats the same positions on each run, so a failing round can be
        // replayed.
        var random = new Random(1);

        for (var round = 0; round < 12; round++)
        {
            // Huddles are the hard case for depth, and wide spreads for width.
            var reach = round % 2 == 0 ? 9 : 1;
            foreach (var fighter in fighters)
                fighter.Object.Position = new(random.Between(-reach, reach), 0, random.Next(2) == 0 ? -2.6f : 2.6f);
            world.Run(4);
            Assert.All(fighters, AssertInView);
        }
    }

    [Fact]
    public void A_duellist_is_about_a_fifth_of_the_picture_high()
    {
        var (_, fighters) = Start(BattleScenes.Pvp);

        // Viewport Y grows downward, so feet minus head gives a positive height.
        Assert.InRange(Seen(fighters[0], 0).Y - Seen(fighters[0], FighterHeight).Y, 0.18f, 0.24f);
    }

    [Fact]
    public void Players_weigh_more_with_the_camera_than_others_do()
    {
        var (match, _) = Start(BattleScenes.Pvp, count: 3);
        match.AddExtraCharacter("Ossik", 1, Vector3.Zero, Vector3.Left, ai: null);

        // Four targets stand in the group, three from the roster and the extra one, yet just two
        // carry the weight of 3.
        Assert.Equal(
            [(3, 2), (3, 2), (0.5f, 1.2f), (0.5f, 1.2f)],
            SceneList.Current.Find<TargetGroup>()!.Targets.Select(target => (target.Weight, target.Radius))
        );
    }

    [Theory]
    [InlineData(BattleScenes.Pvp)]
    [InlineData(Stage.Tutorial)]
    public void Nobody_can_walk_jump_or_teleport_off_a_railed_stage(string stage)
    {
        var (_, fighters) = Start(stage);

        var hero = fighters[0];
        foreach (var way in new Vector3[] { Vector3.Right, Vector3.Back, Vector3.Left, Vector3.Forward })
        {
            // The product is taken component by component: Right starts at (8, 0, 0), while a way
            // with Z = 1 starts at (2, 0, 1.5), moved two units sideways.
            var start = hero.Object.Position = way * new Vector3(8, 0, 1.5f) + Vector3.Right * 2 * way.Z;
            Controls.Current.Feed(BattleControls.Stick, new(way.X, way.Z));
            world.Run(1.5f);
            Controls.Current.Tap(BattleControls.Jump);
            world.Run(2);

            // The lower bound proves that the stick moved the hero at all, the upper one that the
            // rail stopped him although the stick was held for 3.5 seconds.
            Assert.InRange(Vector3.Dot(hero.Object.Position - start, way), 0.3f, 1.3f);
            Assert.Equal(0, hero.Object.Position.Y, 0.05f);
            AssertInView(hero);

            var atWall = hero.Object.Position;
            // Six units put him well past the rail. Half a second later he must be back within 0.3
            // of where the rail had held him.
            hero.Object.Position += way * 6;
            world.Run(0.5f);
            Assert.Equal(0, Vector3.Distance(atWall, hero.Object.Position), 0.3f);
        }
    }

    [Theory]
    [InlineData(BattleScenes.Arena, 0)]
    [InlineData(BattleScenes.Arcade, 0)]
    [InlineData(BattleScenes.DeathMatch, 1)]
    public void The_camera_lets_the_fallen_go_and_takes_them_back(string stage, int livesLost)
    {
        var (match, fighters) = Start(stage);
        var (faller, watcher) = (fighters[0], fighters[1]);
        var group = SceneList.Current.Find<TargetGroup>()!;

        Controls.Current.Feed(BattleControls.Stick, new(-1, 0));
        world.RunUntil(() => faller.isWaitingInRestZone, withinSeconds: 15);
        // Let go of the stick before he comes back, or he would set off to the left again.
        Controls.Current.Feed(BattleControls.Stick, Vector2.Zero);
        world.Run(1.3f);
        // With the faller out of the group the camera follows the watcher alone, which puts him in
        // the middle of the picture.
        Assert.Equal(0.5f, Seen(watcher, 0).X, 0.02f);
        Assert.Equal(livesLost, match.listDeathMatchPlayer[0].dead);

        world.Run(2);
        Assert.Equal(2, group.Targets.Count);
        Assert.All(fighters, AssertInView);
    }

    /// <summary>
    /// The point is bent first because the world is drawn curved; projecting the plain position
    /// would miss where the fighter appears.
    /// </summary>
    static Vector3 Seen(PlayerControl fighter, float height) =>
        Camera.Main!.ToViewport(WorldBend.Bent(fighter.Object.Position + Vector3.Up * height));

    /// <summary>On the screen, below the panels and above the highest of the on-screen buttons.</summary>
    static void AssertInView(PlayerControl fighter)
    {
        // The smallest top edge among buttons and sticks is the highest one on the screen. Min
        // throws on an empty sequence, so the scene must hold at least one such control.
        var buttons = SceneList
            .Current.FindAll<Control>()
            .Where(control => control is OnScreenButton or OnScreenStick)
            .Min(control => ScreenBox.Of(control).Min.Y / Host.Current.ScreenSize.Y);
        Assert.InRange(Seen(fighter, 0).X, 0.05f, 0.95f);
        Assert.InRange(Seen(fighter, 0).Y, HudTop, buttons);
        Assert.InRange(Seen(fighter, FighterHeight).Y, HudTop, buttons);
    }

    /// <summary>A match in which nobody moves but the first fighter, who obeys the controls.</summary>
    (DeathMatchGameLogic Match, PlayerControl[] Fighters) Start(string stage, int count = 2)
    {
        var roster = Enumerable
            .Range(0, count)
            .Select(index => new PlayerInGame
            {
                player = $"Player{index + 1}",
                characterName = "Ossik",
                team = index % 2,
            });
        var match = new DeathMatchGameLogic { listDefaultPlayer = [.. roster] };
        SceneList.Current.Load(new SceneTemplate(stage, () => BattleScenes.SetUp(stage, match)));
        world.Run(1.5f);
        // Copied into an array, so the order and the count stay fixed for the test even if the
        // static list changes later.
        PlayerControl[] fighters = [.. PlayerControl.listAllPlayer];
        (fighters[0].Object.Position, fighters[1].Object.Position) = (Vector3.Left, Vector3.Right);
        world.Run(4);
        return (match, fighters);
    }
}
