/*
 * Checks the things that skills throw or set down: where they are aimed, whom they pass, and how
 * they meet counters, barriers and one another. A test usually calls `Cast` to start a skill,
 * `Await` to catch the thing it creates, and then either runs the dojo or strikes the thing
 * through `Hit`. The results are read from the health of fighters and projectiles, from flags, and
 * from whether an object is still active, since spent ones go back to a pool. Each test case gets
 * its own `Dojo`.
 */
namespace Brawlix.Game.Tests.Abilities;

/// <summary>The rules of what skills throw and set down, beyond hitting an enemy who stands in line.</summary>
public sealed class ShotTests : IDisposable
{
    const float Power = 100;

    readonly Dojo dojo = new();

    public void Dispose() => dojo.Dispose();

    /// <summary>
    /// The rows give the depth of two enemies ahead and the lane the shooter should move towards,
    /// where 0 means that he stays put.
    /// </summary>
    [Theory]
    [InlineData(1.8f, -1.9f, 1.8f)] // The nearer enemy's lane is taken.
    [InlineData(1.8f, 0.5f, 0)] // Someone is in line already.
    [InlineData(2.5f, -2.5f, 0)] // Both are out of reach.
    public void A_shooter_slides_into_the_lane_of_an_enemy_ahead(float nearZ, float farZ, float goal)
    {
        var hero = dojo.Add();
        // This enemy is behind the hero, so sliding to negative z would show that he was wrongly
        // considered.
        dojo.Add(team: 1, x: -2, z: -1);
        dojo.Add(team: 1, x: 5, z: nearZ);
        dojo.Add(team: 1, x: 8, z: farZ);

        Cast(hero);
        dojo.Run(1);

        // The slide need not be complete: for a goal of 1.8 anything from 1.07 to 1.81 passes,
        // while a goal of 0 allows only 0.01 either way.
        Assert.InRange(hero.Object.Position.Z, goal * 0.6f - 0.01f, goal + 0.01f);
    }

    [Theory]
    [InlineData("Kestrion", 0, 0)]
    [InlineData("Vexil", 1, 0)]
    [InlineData("Quorvel", 0, 0)]
    [InlineData("Crevix", 0, Power)]
    [InlineData("Dovrak", 0, Power)]
    public void A_shot_spares_a_friend_and_only_some_go_on_to_a_second_enemy(string id, int slot, float secondLoses)
    {
        // The friend stands before both enemies, so the shot has to pass him to hurt anyone.
        var (hero, friend) = (dojo.Add(id), dojo.Add(x: 3));
        var (first, second) = (dojo.Add(team: 1, x: 5), dojo.Add(team: 1, x: 7.5f));

        Cast(hero, slot);
        dojo.Run(4);

        Assert.Equal((0, 0, Power, secondLoses), (hero.Lost, friend.Lost, first.Lost, second.Lost));
        // The shared record of the last thing hit has to name the second enemy when the shot goes
        // on, and the first when it stops there.
        Assert.Same((secondLoses > 0 ? second : first)._hitObject, HitAbleObject.lastestHitAbleObject);
    }

    [Theory]
    [InlineData("Kestrion", 0, 5.6f, Power)]
    [InlineData("Dovrak", 0, 4.8f, 0)]
    [InlineData("Vexil", 1, 5.2f, 0)]
    public void A_counter_turns_a_bolt_on_its_owner_and_breaks_a_blade_or_a_fireball(
        string id,
        int slot,
        float countersAt,
        float ownerLoses
    )
    {
        var (hero, foe) = (dojo.Add(id), dojo.Add(team: 1, x: 8));
        Cast(hero, slot);
        var shot = Await<SkillProjectile>();
        // Times the counter by the gap between foe and shot. With the foe at 8, a limit of 5.6
        // waits until the shot has passed x = 2.4.
        dojo.World.RunUntil(() => foe.Object.Position.X - shot.Object.Position.X < countersAt);

        foe.DoCounter();
        dojo.Run(3);

        // The foe is unhurt in each case, so the owner's loss is what tells a shot turned back
        // from one that broke.
        Assert.Equal((ownerLoses, 0), (hero.Lost, foe.Lost));
    }

    [Theory]
    [InlineData("Kestrion", 0, Power)] // Turned back.
    [InlineData("Vexil", 1, 0)] // Broken.
    public void A_barrier_shields_its_caster(string id, int slot, float shooterLoses)
    {
        var (warden, shooter) = (dojo.Add("Vexil"), dojo.Add(id, team: 1, x: 7.5f));

        // The barrier is cast first, so that it is coming up before the shot arrives.
        Cast(warden);
        Cast(shooter, slot);
        dojo.Run(4);

        Assert.Equal((0, shooterLoses), (warden.Lost, shooter.Lost));
    }

    [Fact]
    public void A_barrier_takes_plain_hits_but_falls_to_one_that_breaks_guards()
    {
        Cast(dojo.Add("Vexil"));
        var barrier = Await<Brawlix2.Barrier>().Get<HitAbleObject>();

        Hit(barrier, DamageFrom.HARD);
        // `Hit` deals exactly 1, so a plain hard hit has to wear the barrier down by that and no
        // more.
        Assert.Equal(barrier.m_StartingHealth - 1, barrier.m_CurrentHealth);

        Hit(barrier, DamageFrom.HARD, breaksGuard: true);
        Assert.False(barrier.Object.Active);
    }

    [Theory]
    [InlineData("Kestrion", 0, "Tibbo", false)]
    [InlineData("Vexil", 1, "Vexil", true)] // A fireball breaks on another, however worn that one is.
    public void In_a_clash_a_ball_loses_what_the_other_has_left(string id, int slot, string rivalId, bool breaks)
    {
        Cast(dojo.Add(id), slot);
        // At 30 units apart the balls do not meet by themselves before the test strikes one with
        // the other.
        Cast(dojo.Add(rivalId, team: 1, x: 30), slot);
        dojo.World.RunUntil(() => SceneList.Current.FindAll<BasicEnergyBallLF>().Count == 2, withinSeconds: 2);
        // Ordered by team, so index 0 is the hero's ball and index 1 the rival's.
        var balls = SceneList
            .Current.FindAll<BasicEnergyBallLF>()
            .Select(ball => ball.hitObject)
            .OrderBy(ball => ball.m_team)
            .ToList();

        balls[1].SetHealth(70);
        // The hit itself deals 1, yet the ball has to lose the 70 that its rival has left. A ball
        // that starts with 100 would keep 30, while a fireball drops to 0.
        Hit(balls[0], DamageFrom.PROJECTILE, by: balls[1].Object);

        Assert.Equal(breaks ? 0 : balls[0].m_StartingHealth - 70, balls[0].m_CurrentHealth);
    }

    [Fact]
    public void A_lobbed_ball_yields_only_to_a_counter()
    {
        Cast(dojo.Add("Ossik"), slot: 1);
        var ball = Await<VoidraProjectile>().hitObject;

        // Both hits deal 1, so a total loss of 1 shows that the first, though it breaks guards,
        // did nothing.
        Hit(ball, DamageFrom.HARD, breaksGuard: true);
        Hit(ball, DamageFrom.COUNTER);

        Assert.Equal(ball.m_StartingHealth - 1, ball.m_CurrentHealth);
    }

    [Fact]
    public void A_bubble_follows_its_target_but_no_further_than_its_limit()
    {
        // The first cast proves that the bubble turns far enough to hit a foe off to the side. The
        // second tests the limit.
        var (hero, foe) = (dojo.Add("Quorvel"), dojo.Add(team: 1, x: 6, z: 3));
        Cast(hero);
        dojo.Run(3);
        Assert.Equal(Power, foe.Lost);

        Cast(hero);
        var ball = Await<HomingEnergyBall>();
        // Puts the target behind and to the side of the ball, further round than it may turn, so
        // its course has to stop at `limitAngle`. The check on Z shows that it turned to the right
        // side.
        foe.Object.Position = new(0, 0, -15);
        dojo.Run(0.3f);
        Assert.Equal(ball.limitAngle, ball.moveDir.AngleTo(Vector3.Right), 0.1);
        Assert.True(ball.moveDir.Z < 0);
    }

    [Fact]
    public void A_thrown_blade_leaves_the_back_and_grows_again_and_a_failed_throw_leaves_no_glow()
    {
        var hero = dojo.Add("Dovrak");
        var worn = ((SpawnCrestblade)hero.slotSkill[0]).crestbladeRenderer;
        Cast(hero);
        dojo.Run(0.2f);
        // A low `RimBias` shows that the blade on the back has begun to fade, so the hit below
        // interrupts a throw already under way.
        Assert.True(worn.RimBias < 0.5f);

        hero.Suffer(1);
        dojo.Run(1);
        Assert.Equal((true, 1), (worn.IsRunning, worn.RimBias));

        Cast(hero);
        dojo.Run(1);
        // After an uninterrupted throw the worn blade has to be gone at 1 second and whole again 3
        // seconds later.
        Assert.False(worn.IsRunning);
        dojo.Run(3);
        Assert.Equal((true, 1, 1), (worn.IsRunning, worn.Alpha, worn.RimBias));
    }

    [Fact]
    public void A_fireball_that_is_never_let_go_returns_to_the_pool()
    {
        var hero = dojo.Add("Vexil");
        var caster = Cast(hero, slot: 1);
        var ball = Await<BasicEnergyBallLF>();

        // Interrupts the caster while the ball is out but not yet released, so the caster itself
        // has to give it back.
        hero.Suffer(1);
        dojo.Run(0.1f);

        Assert.Equal((SkillCaster.Result.Fail, false), (caster.result, ball.Object.Active));
    }

    [Fact]
    public void Casts_so_quick_that_they_skip_their_first_moment_still_hit()
    {
        var (vexil, hunter) = (dojo.Add("Vexil"), dojo.Add("OssikKiller", z: 8));
        var (burnt, pinned) = (dojo.Add(team: 1, x: 5), dojo.Add(team: 1, x: 3, z: 8));

        // The two pairs stand 8 units apart in depth, so neither skill can hit the other's target.
        SkipTo(vexil, Cast(vexil, slot: 1), VexilFireballCaster.CastState, VexilFireballCaster.ReleaseMoment);
        SkipTo(hunter, Cast(hunter), CrossCaster.PlantState, 1);
        dojo.Run(1);

        Assert.Equal((Power, true), (burnt.Lost, pinned.isCrossCatch));

        // Writes the animator's state and moment directly, as a long frame would, so the caster
        // meets its release moment without having seen the ones before it. A single tick then has
        // to be enough for success.
        void SkipTo(PlayerControl fighter, SkillCaster caster, int stateId, float moment)
        {
            fighter.animator.SetInt(AnimParams.StateId, stateId);
            fighter.animator.SetFloat(AnimParams.SpecialDoDamage, moment);
            dojo.World.Tick();
            Assert.Equal(SkillCaster.Result.Success, caster.result);
        }
    }

    [Fact]
    public void A_cross_catches_the_first_enemy_who_can_be_hurt_and_a_strong_hit_frees_him()
    {
        var (hero, friend, foe) = (dojo.Add("OssikKiller"), dojo.Add(x: 2), dojo.Add(team: 1, x: 2));
        // The cross reaches the foe while he cannot be hurt, and he has to be caught only once
        // that protection ends.
        foe.DoGodMode();
        Cast(hero);
        var cross = Await<OssikKillerCross>();
        dojo.Run(0.1f);
        Assert.False(cross.isCatch);

        dojo.World.RunUntil(() => foe.isCrossCatch, withinSeconds: 1);
        // An ordinary hit has to leave him on the cross, while the blast below has to free him and
        // blow the cross apart.
        foe.Suffer(1, hero);
        dojo.World.Tick(2);
        Assert.Equal((true, false), (foe.isCrossCatch, friend.isCrossCatch));

        foe.Suffer(1, hero, direction: HitDirections.Blast);
        dojo.World.Tick(2);
        Assert.Equal((false, true), (foe.isCrossCatch, cross.isExplode));
    }

    [Fact]
    public void A_cross_that_has_blown_apart_catches_nobody_and_one_taken_away_lets_go()
    {
        var (hero, foe) = (dojo.Add("OssikKiller"), dojo.Add(team: 1, x: 10));
        Cast(hero);
        var cross = Await<OssikKillerCross>();
        Assert.Equal(3, cross.Object.Position.X, 0.01);
        dojo.World.RunUntil(() => cross.isExplode);
        // Moves the foe onto the cross only after it has exploded, so a catch now would come from
        // a spent cross.
        foe.Object.Position = cross.Object.Position;
        dojo.Run(3);
        Assert.False(foe.isCrossCatch);

        Cast(hero);
        dojo.World.RunUntil(() => foe.Lost > 0);
        // Remembers the loss at the moment of the catch. Once the cross is taken away, its later
        // damage must no longer reach him.
        var lost = foe.Lost;
        // The pool may hand the second cast another cross than the first.
        SceneList.Current.Find<OssikKillerCross>()!.Despawn();
        dojo.Run(1);
        Assert.Equal((false, lost), (foe.isCrossCatch, foe.Lost));
    }

    /// <summary>
    /// Sets only the damage and leaves the mana cost as the skill has it.
    /// </summary>
    static SkillCaster Cast(PlayerControl fighter, int slot = 0)
    {
        var caster = fighter.slotSkill[slot];
        caster.skillDamage = Power;
        fighter.DoSpecial(slot);
        return caster;
    }

    /// <summary>
    /// Waits up to 2 seconds for the first component of this type, then gives it one more tick so
    /// that it has taken a step before the test reads or strikes it.
    /// </summary>
    T Await<T>()
        where T : Component
    {
        dojo.World.RunUntil(() => SceneList.Current.Find<T>() is not null, withinSeconds: 2);
        var found = SceneList.Current.Find<T>()!;
        dojo.World.Tick();
        return found;
    }

    /// <summary>
    /// Deals 1 damage with an ordinary push, then ticks once so that the victim has reacted before
    /// the test looks. `by` is passed for both source arguments and may be null.
    /// </summary>
    void Hit(HitAbleObject victim, DamageFrom source, bool breaksGuard = false, SceneObject? by = null)
    {
        victim.TakeDamage(
            1,
            by,
            by,
            Vector3.Zero,
            HitDirections.Ordinary,
            DownTypes.Plain,
            source,
            guardBreakAttack: breaksGuard
        );
        dojo.World.Tick();
    }
}
