/*
 * Checks what protects, hinders or alters a fighter: guard, armour, invulnerability, rolls,
 * shrinking, frost and pinning. The constructor sets up one duel per test, with the hero at the
 * origin and the foe to its right. Most hits are dealt by calling Suffer directly, which lets a
 * test choose source, direction and down type without waiting for an attack. The world is then
 * stepped before the states are read.
 */
using Brawlix.Battle;
using Brawlix2;
using static Brawlix.Battle.BattleControls;

namespace Brawlix.Game.Tests.Battle;

public sealed class DefenceTests : IDisposable
{
    readonly Dojo dojo = new();
    readonly PlayerControl hero;
    readonly PlayerControl foe;

    public DefenceTests() => (hero, foe) = dojo.Duel();

    public void Dispose() => dojo.Dispose();

    /// <summary>
    /// A guard holds out against five light hits but only two hard ones. The next hit breaks it and
    /// counts in full.
    /// </summary>
    [Theory]
    [InlineData(DamageFrom.LIGHT, 5)]
    [InlineData(DamageFrom.HARD, 2)]
    public void A_guard_takes_a_fifth_until_its_points_run_out_and_then_recovers(DamageFrom source, int blocked)
    {
        var (guards, breaks) = (0, 0);
        hero.eventGuard.Add(() => guards++);
        hero.eventGuardBreak.Add(() => breaks++);
        RaiseGuard();

        // Runs once more than the number of blocked hits, and the extra one is the breaker. With
        // hits of 100, five blocked ones cost 20 each and the last 100, 200 in all. For two
        // blocked ones it is 140.
        for (var hit = 0; hit <= blocked; hit++)
        {
            hero.Suffer(100, foe, source);
            dojo.Run(0.3f);
        }

        Assert.Equal((blocked, 1, "GuardBreak"), (guards, breaks, hero.State));
        Assert.Equal(20 * blocked + 100, hero.Lost, 0.01);
        Assert.True(hero.Object.Position.X < -0.2f, "Blocked hits push the guard back.");

        // Points come back one at a time: after the first, two more arrive within 1.1 seconds, and
        // the refill stops at MaxGuard.
        dojo.World.RunUntil(() => hero.curGuard == 1, 1.5f);
        dojo.Run(1.1f);
        Assert.Equal(3, hero.curGuard);
        dojo.Run(3);
        Assert.Equal(hero.MaxGuard, hero.curGuard);
    }

    [Fact]
    public void The_world_hears_of_a_hit_after_the_guard_has_cut_it()
    {
        var heard = 0f;
        // Reads the damage at the moment the event is raised, so the test sees whether the guard's
        // cut has already been applied by then.
        HitAbleObject.GlobalBeforeTakeDamage.Add(victim => heard = victim.LastDamage);
        foe.eventAttackSuccess.Add(() => Assert.Fail("A blocked hit is no success."));
        RaiseGuard();

        foe.DoAttackL();
        dojo.Run(0.2f);

        Assert.Equal(Dojo.Attack / 5, heard, 0.001);
    }

    [Fact]
    public void A_guard_cannot_be_raised_in_mid_attack()
    {
        // The attack is still under way when Guard is pressed, so the press must have no effect.
        dojo.Tap(Heavy);
        dojo.Tap(Guard);

        Assert.False(hero.isGuardDown);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 100)]
    public void The_counters_wind_up_has_armour_that_only_a_guard_break_pierces(bool breaksGuard, float lost)
    {
        // Heavy out of a guard starts the counter, and two ticks later it is still winding up.
        RaiseGuard();
        dojo.Tap(Heavy);
        dojo.World.Tick(2);

        hero.Suffer(100, foe, breaksGuard: breaksGuard);
        dojo.World.Tick(2);

        Assert.Equal((lost, breaksGuard), (hero.Lost, hero.isHit));
    }

    [Fact]
    public void Invulnerability_runs_out_and_never_stops_the_floors()
    {
        RaiseGuard();
        // The bonus is set before the invulnerability starts. The whole span then has to end
        // between 1.4 and 1.6 seconds.
        hero.BonusGodTime = 0.5f;
        hero.DoGodMode();
        // Both the raised guard and the invulnerability are up, yet the floor deals its full 100
        // and costs no guard points.
        hero.Suffer(100, source: DamageFrom.RESET_FLOOR, downType: DownTypes.NoReaction);
        Assert.Equal((100, hero.MaxGuard), (hero.Lost, hero.curGuard));

        dojo.Run(1.4f);
        hero.Suffer(100, foe);
        Assert.Equal(100, hero.Lost);

        dojo.Run(0.2f);
        Assert.False(hero.isGod);
    }

    [Fact]
    public void A_roll_dodges_keeps_its_direction_and_must_cool_down()
    {
        foe.DoAttackL();
        dojo.Tap(Roll);
        // Steering left during the roll must not bend it: the hero still has to end up 2.4 to 3.6
        // to the right.
        dojo.Steer(-1);
        dojo.World.RunUntil(() => hero.State != "Roll", 1);

        Assert.Equal(0, hero.Lost);
        Assert.InRange(hero.Object.Position.X, 2.4f, 3.6f);
        Assert.Equal(Layers.Player, hero.Object.Layer);

        // Still cooling down, so this press is ignored. The same press works once GetRollCD has
        // passed, with 0.05 seconds to spare.
        dojo.Tap(Roll);
        Assert.Equal("Idle", hero.State);
        dojo.Run(hero.GetRollCD() + 0.05f);
        dojo.Tap(Roll);
        Assert.Equal("Roll", hero.State);
    }

    [Fact]
    public void A_roll_that_is_cut_short_leaves_nobody_untouchable()
    {
        dojo.Tap(Roll);
        // During a roll the hero sits in the layer of the dead. A knock-down ends the roll early,
        // and the layer must be put back all the same.
        Assert.Equal(Layers.PlayerDead, hero.Object.Layer);

        hero.Suffer(1, downType: DownTypes.FromFront);
        dojo.World.RunUntil(() => hero.isDownStill, 2);

        Assert.Equal((Layers.Player, false), (hero.Object.Layer, hero.isRolling));
    }

    [Fact]
    public void Uppercuts_cannot_keep_a_fighter_off_its_feet_for_ever()
    {
        // Presses come at this fixed beat, the first on tick 0.
        const int TicksBetweenPresses = 13;
        var pops = 0;
        foe._hitObject.EventTakeDamage.Add(() => pops++);

        // Gives up after six seconds. Invulnerability ends the loop only after a first pop, and it
        // has to set in at the third one while the foe is still hurt.
        for (var tick = 0; tick < 6 * Clock.TicksPerSecond && (pops == 0 || !foe.isGod); tick++)
        {
            // Follows the foe as the pops drive it away, walking when the gap exceeds 1.2 and
            // standing still otherwise.
            dojo.Steer(foe.Object.Position.X - hero.Object.Position.X > 1.2f ? 1 : 0);
            if (tick % TicksBetweenPresses == 0)
                hero.DoUppercut();
            dojo.World.Tick();
        }

        Assert.True(foe is { isGod: true, isHurt: true });
        Assert.Equal(3, pops);
    }

    [Fact]
    public void A_shrunk_fighter_is_half_as_big_and_hits_half_as_hard_until_it_grows_back()
    {
        // Brings the foe close to the hero before the hero shrinks.
        foe.Object.Position = new(0.8f, 0, 0);
        hero.DoMicro(bonusTime: 1);
        dojo.Run(0.4f);
        dojo.Tap(Light);
        // About 2.8 seconds after shrinking the hero is still small, and 0.6 seconds later it must
        // have grown back.
        dojo.Run(2.4f);
        Assert.Equal((0.5f, Dojo.Attack / 2), (hero.Object.LocalScale.Y, foe.Lost));

        dojo.Run(0.6f);
        Assert.Equal((false, Vector3.One), (hero.isMicro, hero.Object.LocalScale));
    }

    [Fact]
    public void Frost_holds_until_its_latest_time_or_a_hit()
    {
        hero.DoFrostCatch(3);
        // The later call replaces the earlier one although it is shorter: the hero is still frozen
        // after 0.9 seconds and free after 1.1, not after 3.
        hero.DoFrostCatch(1);
        dojo.Steer(-1);
        dojo.Run(0.9f);
        Assert.Equal("Frozen", hero.State);
        Assert.Equal(0, hero.Object.Position.X, 0.05);
        dojo.Run(0.2f);
        Assert.False(hero.isSick);

        // With a time of 0 the frost does not run out within these four seconds, and it takes a
        // hit to end it.
        hero.DoFrostCatch(0);
        dojo.Run(4);
        Assert.True(hero.isFrostCatch);
        hero.Suffer(1, foe);
        Assert.Equal((false, 1), (hero.isFrostCatch, hero.hitCount));
    }

    /// <summary>
    /// LastWeak is the upper end of the weak directions, so it tests the boundary: even the
    /// strongest weak hit leaves the fighter pinned.
    /// </summary>
    [Theory]
    [InlineData(HitDirections.LastWeak, "Pinned")]
    [InlineData(HitDirections.Blast, "Blast")]
    public void Only_a_strong_hit_frees_a_pinned_fighter(int direction, string state)
    {
        hero.DoCrossCatch();
        dojo.World.Tick(2);

        hero.Suffer(1, foe, direction: direction);
        dojo.World.Tick(2);

        Assert.Equal(state, hero.State);
    }

    [Theory]
    [InlineData(DownTypes.Plain, 1, true)]
    [InlineData(DownTypes.NoReaction, -1, false)]
    public void A_victim_turns_to_its_attacker_unless_the_hit_asks_for_no_reaction(
        int downType,
        float facing,
        bool reels
    )
    {
        // Turns the hero's back to the foe on the right, so that a turn towards the attacker shows
        // as a change from -1 to 1.
        hero.DoSetFacingDirection(Vector3.Left);

        hero.Suffer(1, foe, downType: downType);
        dojo.World.Tick(2);

        Assert.Equal((facing, reels), (hero.FacingDirection().X.Side, hero.isHit));
    }

    /// <summary>
    /// Presses Guard without releasing it, so the guard stays up for the rest of the test unless
    /// something breaks it.
    /// </summary>
    void RaiseGuard()
    {
        Controls.Current.Press(Guard);
        dojo.World.RunUntil(() => hero.isGuard, 0.1f);
    }
}
