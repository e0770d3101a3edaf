/*
 * Follows a fighter through death, corpse, despawn and respawn, and checks that nothing from one
 * life leaks into the next. The constructor points the hero's three message fields at a Referee,
 * which writes down what it is told in order of arrival. Tests kill the hero with one hit of
 * Dojo.Health, step the world, and compare the reports, layers and flags. Several run two rounds,
 * because leftovers of a first life show up only in the second.
 */
using Brawlix.Battle;
using Brawlix2;

namespace Brawlix.Game.Tests.Battle;

public sealed class LifeTests : IDisposable
{
    readonly Dojo dojo = new();
    readonly Referee referee = new();
    readonly PlayerControl hero;
    readonly PlayerControl foe;

    public LifeTests()
    {
        (hero, foe) = dojo.Duel();
        // The receiver is the scene object that carries the referee, not the component itself.
        hero.messagePlayerDieReceiver = new SceneObject("Referee").Add(referee).Object;
        hero.messagePlayerDie = BattleMessages.OnPlayerDie;
        hero.messagePlayerDespawn = BattleMessages.OnPlayerDespawn;
        hero.messagePlayerFallToReset = BattleMessages.OnPlayerFallToReset;
    }

    public void Dispose() => dojo.Dispose();

    /// <summary>
    /// LastWeak and the value after it lie on either side of the line between weak and strong.
    /// </summary>
    [Theory]
    [InlineData(HitDirections.LastWeak, false)]
    [InlineData(HitDirections.LastWeak + 1, true)]
    public void A_strong_killing_blow_makes_a_corpse_at_once_and_every_corpse_despawns_once(
        int direction,
        bool isCorpseAtOnce
    )
    {
        // The damage equals the whole health, so this one hit kills.
        hero.Suffer(Dojo.Health, foe, direction: direction);
        Assert.Equal(isCorpseAtOnce, hero.Object.Layer == Layers.PlayerDead);

        dojo.Run(0.45f);
        Assert.Equal(["died"], referee.Reports);
        // Two seconds more than needed for the death itself, so that a second report of either
        // kind would also be on the list.
        dojo.Run(2);
        Assert.Equal(["died", "despawned"], referee.Reports);
        Assert.True(hero is { isReadyToSpawn: true, Object.Active: false });
        // A despawned fighter stays in the list of all players and is missing from the active ones
        // alone.
        Assert.Equal([hero, foe], PlayerControl.listAllPlayer);
        Assert.Equal([foe], PlayerControl.ListActivePlayer());
    }

    [Fact]
    public void Every_life_ends_as_a_corpse_that_lies_for_the_same_while()
    {
        for (var life = 0; life < 2; life++)
        {
            hero.Suffer(Dojo.Health, foe, direction: HitDirections.LastWeak + 1);
            // The corpse must still lie there after 0.4 seconds and be gone after 0.6. The second
            // round fails if a timer of the first one is still running or was never reset.
            dojo.Run(0.4f);
            Assert.True(hero is { isReadyToSpawn: false, Object.Active: true });
            dojo.Run(0.2f);
            Assert.True(hero is { isReadyToSpawn: true, Object.Active: false });

            hero.DoReSpawnAtpos(Vector3.Zero);
            dojo.Run(1);
        }
    }

    [Fact]
    public void A_fighter_killed_in_a_roll_despawns_and_comes_back_whole_every_time()
    {
        for (var life = 0; life < 2; life++)
        {
            // Dies shrunk and in mid-roll, with ten extra seconds of shrinking left, so size,
            // layer and roll all have something to undo.
            hero.DoMicro(10);
            dojo.Tap(BattleControls.Roll);
            Assert.True(hero.isRolling);
            hero.Suffer(Dojo.Health, source: DamageFrom.DEAD_FLOOR);
            dojo.World.RunUntil(() => hero.isReadyToSpawn, 1);

            hero.DoReSpawnAtpos(new(-5, 0, 0));
            dojo.Run(0.5f);

            Assert.Equal((0, "Idle", false, Vector3.One), (hero.Lost, hero.State, hero.isSick, hero.Object.LocalScale));
            // Looks at every part below the fighter too, since a layer left behind on a child
            // would not show on the root.
            Assert.DoesNotContain(hero.Object.Hierarchy(), part => part.Layer == Layers.PlayerDead);
            Assert.Equal(-5, hero.Object.Position.X, 0.01);
        }
    }

    [Fact]
    public void A_fighter_keeps_its_size_until_shrunk_and_the_shrinking_wears_off_on_time_as_often_as_it_comes()
    {
        // Was never shrunk, so it shows that the size logic leaves such a fighter alone.
        var fresh = dojo.Add(team: 1, x: 3);
        dojo.World.Tick();
        Assert.Equal(Vector3.One, fresh.Object.LocalScale);

        for (var round = 0; round < 2; round++)
        {
            hero.DoMicro(0);
            dojo.Run(1);
            Assert.Equal(0.5f, hero.Object.LocalScale.Y, 0.01);
            // MicroDuration plus the second that has already passed is more than the whole effect
            // lasts with a bonus of 0.
            dojo.Run(PlayerControl.MicroDuration);
            Assert.Equal(Vector3.One, hero.Object.LocalScale);
        }
    }

    [Fact]
    public void A_fighter_that_died_frozen_still_thaws_on_time()
    {
        hero.DoFrostCatch(2);
        // NoReaction lets the hero die while frozen, instead of being thrown out of the frost.
        hero.Suffer(Dojo.Health, foe, downType: DownTypes.NoReaction);
        dojo.World.RunUntil(() => hero.isReadyToSpawn, 1);

        hero.DoReSpawnAtpos(Vector3.Zero);
        // The frost outlives the respawn, but its clock has kept going, so 1.6 seconds suffice for
        // what is left of the 2.
        Assert.True(hero.isFrostCatch);

        dojo.World.RunUntil(() => !hero.isSick, 1.6f);
    }

    [Fact]
    public void A_fall_takes_control_away_and_is_reported()
    {
        hero.DoFallReset();
        // Steering, attacking and jumping are all tried during the fall. None may move the hero by
        // more than 0.05 or hurt the foe.
        dojo.Steer(-1);
        dojo.Tap(BattleControls.Light);
        dojo.Tap(BattleControls.Jump);
        dojo.Run(0.3f);

        Assert.Equal(["fell"], referee.Reports);
        Assert.Equal(0, hero.Object.Position.Length(), 0.05);
        Assert.Equal(0, foe.Lost);
    }

    sealed class Referee : Component
    {
        public List<string> Reports { get; } = [];

        [Message]
        void OnPlayerDie() => Reports.Add("died");

        [Message]
        void OnPlayerDespawn() => Reports.Add("despawned");

        [Message]
        void OnPlayerFallToReset() => Reports.Add("fell");
    }
}
