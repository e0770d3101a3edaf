/*
 * Checks what canisters, floors, orbs, sensors, timers and spawners do to fighters standing in a
 * small simulated Dojo. Each test places its fighters at chosen positions, advances the clock with
 * Run in seconds or Tick in frames, and then reads lost health, positions and active flags. Many
 * tests check twice, just before and just after a moment, so their durations bracket a delay and
 * have to change together with it. Some objects come from the pools, where a later spawn can hand
 * back one that was used before.
 */
using Brawlix.Content.Props;

namespace Brawlix.Game.Tests.Battle;

public sealed class HazardTests : IDisposable
{
    readonly Dojo dojo = new();

    public void Dispose() => dojo.Dispose();

    [Fact]
    public void A_dented_canister_leaks_blows_up_sooner_when_hit_again_and_credits_whoever_set_it_off()
    {
        // The blast has to reach 2 units but not 2.6, and the hero at 5 units is outside it too.
        var (hero, near, far) = (dojo.Add(x: -5), dojo.Add(team: 1, x: 2), dojo.Add(team: 1, x: 2.6f));
        var gas = Pools.BattleObjects.Spawn(PropTemplates.Canister, Vector3.Zero).Get<GasItem>();
        var neighbour = PropTemplates.Crate.Instantiate(Vector3.Forward);
        dojo.World.Tick();
        void Knock() => gas.hitObject.TakeDamage(80, hero.Object, hero.Object, Vector3.Zero, 0, 0, DamageFrom.LIGHT);

        Knock();
        Assert.True(gas.fxLeakFrame.Active);
        // The second knock lands while the canister already leaks and shortens the wait: nothing
        // has happened 0.9 seconds later, and by 1.1 seconds it has gone off.
        Knock();
        dojo.Run(0.9f);
        Assert.Equal(0, near.Lost);
        dojo.Run(0.2f);

        Assert.Equal((0, 50, 0), (hero.Lost, near.Lost, far.Lost));
        Assert.Same(hero.Object, near._hitObject.LastAttackerInCharge);
        Assert.False(neighbour.Active);
        // The spent canister is back in its pool, so this spawn returns the same object. Staying
        // whole for three seconds proves that neither the leak nor the old countdown survived the
        // reuse.
        Assert.Same(gas.Object, Pools.BattleObjects.Spawn(PropTemplates.Canister, Vector3.Zero));
        dojo.Run(3);
        Assert.True(gas is { Object.Active: true, fxLeakFrame.Active: false });
    }

    [Fact]
    public void The_killing_floor_spares_nothing_and_credits_the_last_striker()
    {
        ArenaFixtures.LayDeadFloor(-3);
        var (hero, foe) = dojo.Duel();
        // One point of damage makes the hero the last attacker; the floor must kill without
        // replacing that credit.
        foe.Suffer(1, hero);
        // Halved damage and invulnerability are both set so that the kill has to get past them.
        foe._hitObject.m_damageReduction = 0.5f;
        foe.DoGodMode();
        foe.Object.Position = new(50, 0, 0);
        var barrel = PropTemplates.Barrel.Instantiate(new Vector3(-50, 0, 0));

        dojo.Run(0.8f);

        Assert.True(foe.IsDie);
        Assert.Same(hero.Object, foe._hitObject.LastAttackerInCharge);
        Assert.False(barrel.Active);
    }

    [Theory]
    [InlineData(1000, 650)]
    [InlineData(300, 0)]
    public void The_reset_floor_takes_its_share_once_and_reports_only_a_survivor(float health, float left)
    {
        new SceneObject("Match").Add(new ArcadeGameLogic { Enabled = false });
        ArenaFixtures.LayResetFloor(-3);
        var fighter = dojo.Add(x: 50);
        fighter._hitObject.SetHealth(health);

        dojo.Run(0.9f);

        Assert.Equal(left, fighter._hitObject.m_CurrentHealth);
        // Losing control is the visible sign that the fall was reported. The survivor loses it;
        // the one who died keeps the flag, because no report was made.
        Assert.Equal(left == 0, fighter.canControl);
    }

    [Fact]
    public void The_arcade_drops_an_orb_where_an_enemy_fell_and_none_for_the_player()
    {
        var match = new SceneObject("Match").Add(new ArcadeGameLogic { Enabled = false });
        var spawner = match.Object.Add(
            new OrbSpawnerArcade
            {
                arcadeLogic = match,
                orbHealth = OrbTemplates.Health,
                orbMana = OrbTemplates.Mana,
                orbGold = OrbTemplates.Gold,
            }
        );

        foreach (var fallen in new[] { dojo.Add(), dojo.Add(team: 1, x: 7) })
        {
            // The fighter is already despawned when the orb is requested, so the spawner has to
            // work from one that is inactive.
            fallen.Despawn();
            spawner.SpawnOrbAtPlayer(fallen);
        }
        dojo.Run(3);

        // Single also rules out a health orb for the player, who fell first and on team 0.
        var orb = Assert.Single(SceneList.Current.FindAll<OrbHealth>());
        Assert.True(Vector3.Distance(new(7, 0, 0), orb.Object.Position) < 1.5f);
    }

    [Theory]
    [InlineData(60, 90)]
    [InlineData(80, 10)]
    public void An_attackers_advance_is_bent_toward_an_enemy_that_lies_near_its_way(float degreesOff, float heading)
    {
        var (hero, _) = dojo.Duel(distance: 5);
        dojo.Tap(BattleControls.Heavy);
        Assert.True(hero.isAttacking);
        // With the animator off, the only movement is the step the test makes itself.
        hero.animator.Enabled = false;
        var start = hero.Object.Position;

        // The enemy lies at heading 90. A step 60 degrees off starts at heading 30 and is bent to
        // 90; one 80 degrees off starts at 10 and keeps its course.
        hero.Object.Position += Quaternion.Yaw(90 - degreesOff) * Vector3.Forward * 0.1f;
        dojo.World.Tick();

        var advance = (hero.Object.Position - start).Flat;
        // Bending may change the direction of the step but not its length.
        Assert.Equal(0.1f, advance.Length(), 0.005f);
        Assert.Equal(heading, Quaternion.Facing(advance).Heading, 2f);
    }

    [Theory]
    [InlineData("OrbHealth", 100, 0)]
    [InlineData("OrbMana", 0, 10)]
    [InlineData("OrbGold", 0, 0)]
    public void An_orb_waits_then_flies_to_the_player_and_never_to_the_computer(
        string address,
        float health,
        float mana
    )
    {
        var (hero, foe) = dojo.Duel(distance: 3);
        // The orb hangs 0.2 units from the foe, so only the AI tag keeps it from being collected
        // there.
        foe.Object.Tag = Tags.AI;
        // Half health leaves room to heal, and with mana and its regeneration at zero a gain can
        // come only from the orb.
        hero._hitObject.SetHealth(500);
        var tank = hero.Get<ManaController>();
        (tank.CurMp, tank.regenPerSec) = (0, 0);
        var orb = Pools.BattleObjects.Spawn(AddressBook.Current.Get<Template>(address), new(2.8f, 1, 0));

        // At 1.45 seconds the orb must still be where it appeared; 0.6 seconds later it has
        // crossed to the hero and been used up.
        dojo.Run(1.45f);
        Assert.Equal(2.8f, orb.Position.X, 0.05f);
        dojo.Run(0.6f);

        Assert.False(orb.Active);
        Assert.Equal((500 - health, mana), (hero.Lost, tank.CurMp));
    }

    [Fact]
    public void A_summoned_fighter_ends_even_when_its_time_runs_out_while_it_is_invulnerable()
    {
        var copy = dojo.Add();
        copy.Object.Add(new PlayerSelfDestruct { delay = 0.5f });
        copy.DoGodMode();

        // The half second is long over at 0.9, yet the invulnerable fighter lives. Death by 1.2
        // shows that the expiry is held over and not lost.
        dojo.Run(0.9f);
        Assert.False(copy.IsDie);
        dojo.Run(0.3f);
        Assert.True(copy.IsDie);
    }

    [Fact]
    public void A_sensor_under_the_feet_mends_its_layer_and_sends_a_falling_fighter_off_the_one_below()
    {
        var (faller, below) = (dojo.Add(x: 5), dojo.Add(team: 1));
        // The child gets no layer here, so the layer asserted below has to be set by the avoider
        // itself.
        var sensor = faller.Object.AddChild("Feet");
        sensor.Add(new SphereCollider { Radius = 0.4f, IsTrigger = true });
        sensor.Add(new PlayerUnderFeetAvoider { selfPlayerControl = faller });
        // The small sideways offset gives the push a direction; ending beyond 0.23 means the
        // faller slid further out from 0.2.
        faller.Object.Position = below.Object.Position + new Vector3(0.2f, 3, 0);

        dojo.Run(1);

        Assert.Equal(Layers.OnlyPlayerSensor, sensor.Layer);
        Assert.True(faller.Object.Position.X > 0.23f);
    }

    [Fact]
    public void The_back_line_holds_fighters_and_the_rest_zone_bears_them()
    {
        ArenaFixtures.LayBackLine(1);
        var zone = ArenaFixtures.LayRestZone();
        var fighter = dojo.Add();
        fighter.DoMoveDirection(Vector3.Forward);
        dojo.Run(1);
        Assert.Equal(1, fighter.Object.Position.Z, 0.01f);

        fighter.DoMoveDirection(Vector3.Zero);
        // A frozen fighter cannot walk, so ending up near the zone has to be the zone's doing.
        fighter.DoFreezePlayer();
        dojo.Run(2);
        Assert.True(Vector3.Distance(zone.Position, fighter.Object.Position) < 1);
    }

    [Fact]
    public void A_timed_return_counts_from_the_latest_showing()
    {
        Template puff = new("Puff", made => made.Add(new DespawnAfter { delay = 1 }));
        var shown = Pools.BattleObjects.Spawn(puff, Vector3.Zero);
        var foreign = Pools.FX.Spawn(puff, Vector3.Zero);
        dojo.Run(0.6f);
        // Shown again at 0.6 seconds, the puff is due at 1.6 and not at 1.0: it is present at 1.5
        // and gone at 1.7. The copy from the FX pool stays, as this timer does not return it.
        Pool.Despawn(shown);
        Pools.BattleObjects.Spawn(puff, Vector3.Zero);

        dojo.Run(0.9f);
        Assert.True(shown.Active);
        dojo.Run(0.2f);
        Assert.Equal((false, true), (shown.Active, foreign.Active));
    }

    [Fact]
    public void The_prototype_flow_reports_a_cleared_stage_once_and_darkens_when_the_players_are_dead()
    {
        var hero = dojo.Add();
        var template = CharacterLookup.Instance.GetCharacterModel("Ossik")!.battleModel;
        var flow = new SceneObject("Flow").Add(
            new GameLogicState
            {
                darkscreen = new SceneObject("Dark") { Active = false }.Add<Picture>(),
                gameOver = new SceneObject("Over") { Active = false },
                stageClear = new SceneObject("Clear") { Active = false },
            }
        );
        var spawner = flow.Object.Add(
            new EnemySpawner { listEnemyTemplate = [template, template], listSpawnPos = [flow.Object] }
        );
        var reports = 0;
        spawner.eventAllEnemyDie.Add(() => reports++);
        dojo.World.Tick(3);

        hero.Suffer(Dojo.Health);
        spawner.StartSpawn();
        // Only one of the two enemies dies, so the stage must not be reported as cleared yet.
        spawner.listSpawnEnemy[0].DoDie();
        dojo.Run(0.5f);
        // A tint strictly between 0 and 1 means that the darkening is still in progress after half
        // a second.
        Assert.True(flow.gameOver.Active && flow.darkscreen.Tint.A is > 0 and < 1);
        Assert.Equal(0, reports);

        spawner.eventAllEnemyDie.Add(flow.DoStageClear);
        // The first enemy is told to die a second time here, and the count must still end at one.
        spawner.listSpawnEnemy.ForEach(enemy => enemy.DoDie());
        dojo.Run(0.5f);
        Assert.Equal((1, true), (reports, flow.stageClear.Active));
    }
}
