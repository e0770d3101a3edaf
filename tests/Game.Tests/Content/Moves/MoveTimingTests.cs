/*
 * Checks the timing of fights between two fighters placed within reach: which blows chain, which
 * can be guarded, and how each hit reaction ends. The constructor adds hero and foe to a fresh
 * Dojo for every case. Most tests go through RunUntil, which lets a test act on each check, such
 * as guarding or striking again, until a condition holds or the time runs out. The limits in
 * seconds are the rules being tested, so loosening one weakens what its test proves.
 */
using Brawlix.Battle;
using Brawlix.Content.Moves;
using Brawlix2;

namespace Brawlix.Game.Tests.Content;

public sealed class MoveTimingTests : IDisposable
{
    readonly Dojo dojo = new();
    readonly PlayerControl hero;
    readonly PlayerControl foe;

    public MoveTimingTests() => (hero, foe) = (dojo.Add(), dojo.Add(team: 1, x: Dojo.InReach));

    public void Dispose() => dojo.Dispose();

    [Theory]
    [InlineData("LLLL")]
    [InlineData("LLLH")]
    [InlineData("LLHH")]
    [InlineData("LHLL")]
    [InlineData("HHL")]
    [InlineData("HHH")]
    public void A_chain_leaves_no_gap_for_a_guard_and_ends_on_the_floor(string presses)
    {
        // Each letter is one press, L light and H heavy. The next press follows as soon as the
        // last blow has cost health, which makes the chain as tight as it can be.
        foreach (var press in presses)
        {
            // Taken before the press, so that only health lost to this blow ends the wait.
            var lost = foe.Lost;
            (press == 'L' ? (Action)hero.DoAttackL : hero.DoAttackH)();
            // Only an opening light blow has to land within 0.12 s; a heavy opener and all later
            // blows get 0.4 s. The foe tries to guard on every check once it has been hit, so any
            // gap in the chain would let the guard up.
            RunUntil(
                () => foe.Lost > lost,
                withinSeconds: lost == 0 && press == 'L' ? 0.12f : 0.4f,
                eachTick: GuardOnceHit
            );
            Assert.False(foe.isGuard);
        }
        RunUntil(() => foe.isDown, withinSeconds: 1);
    }

    [Fact]
    public void A_jab_repeated_after_its_recovery_can_be_guarded() =>
        RunUntil(
            () => foe.isGuardSuccess,
            withinSeconds: 0.7f,
            eachTick: () =>
            {
                GuardOnceHit();
                // Waits until the attack is over and its sequence is back at 0, so the new jab
                // opens a chain instead of continuing one. That pause is what the foe's guard
                // needs.
                if (!hero.isAttack && hero.attackSeq == 0)
                    hero.DoAttackL();
            }
        );

    [Fact]
    public void Uppercuts_cannot_keep_a_fighter_from_standing_again()
    {
        hero.DoUppercut();
        RunUntil(() => foe.isHurt, withinSeconds: 0.3f);
        RunUntil(
            () => foe.State == "Idle",
            withinSeconds: 7,
            eachTick: () =>
            {
                // Puts the hero back beside the foe on every check, so being thrown away cannot be
                // what saves the foe. It strikes whenever the foe is below 2.8, and the foe must
                // still reach Idle within 7 s.
                hero.Object.Position = foe.Object.Position.Flat + Vector3.Left;
                if (foe.Object.Position.Y < 2.8f)
                    hero.DoUppercut();
            }
        );
        // The foe stands with isGod set, so the hero's continued uppercuts do not take it straight
        // out of Idle.
        Assert.True(foe.isOnGround && foe.isGod);
    }

    [Theory]
    [InlineData(HitDirections.Ordinary, DownTypes.Plain, false)]
    [InlineData(HitDirections.Jolt, DownTypes.Plain, false)]
    [InlineData(HitDirections.LastWeak, DownTypes.Plain, false)]
    [InlineData(HitDirections.Ordinary, DownTypes.FromFront, true)]
    [InlineData(HitDirections.Ordinary, DownTypes.FromBehind, true)]
    [InlineData(HitDirections.Ordinary, DownTypes.Heavy, true)]
    [InlineData(HitDirections.Slip, DownTypes.Plain, true)]
    [InlineData(HitDirections.Collapse, DownTypes.Plain, true)]
    [InlineData(HitDirections.Upheaval, DownTypes.Plain, true)]
    [InlineData(HitDirections.Blast, DownTypes.FromFront, true)]
    [InlineData(HitDirections.Whirl, DownTypes.Plain, true)]
    public void Every_kind_of_hit_has_a_reaction_that_ends_in_the_stance(int direction, int downType, bool floors)
    {
        var wasDown = false;
        foe.Suffer(1, hero, direction: direction, downType: downType);
        // The foe starts in Idle, so without this wait the next one could pass before the reaction
        // has begun.
        RunUntil(() => foe.isHit, withinSeconds: 0.05f);
        // Being down is over by the time Idle returns, so it is collected along the way.
        RunUntil(() => foe.State == "Idle", withinSeconds: 3, eachTick: () => wasDown |= foe.isDown);
        Assert.Equal((floors, 0), (wasDown, foe.hitCount));
    }

    [Fact]
    public void No_state_traps_a_fighter_and_death_leads_down_from_each()
    {
        foreach (var state in FighterGraph.Shared.States)
        {
            // A new fighter per state, set apart from the other two, keeps one state's effects out
            // of the next check.
            var fighter = dojo.Add(z: 5);
            fighter.animator.Play(state.Name);
            dojo.World.Tick();
            fighter.DoMoveDirection(Vector3.Right);
            dojo.World.RunUntil(() => fighter.State == "Idle", withinSeconds: 8, $"{state} ends");

            // The fighter has just come back to Idle, so the state is entered again before the
            // deadly damage. It must be down and dead within 0.1 s, whatever it was doing.
            fighter.animator.Play(state.Name);
            dojo.World.Tick();
            fighter.Suffer(Dojo.Health, source: DamageFrom.DEAD_FLOOR);
            dojo.World.RunUntil(() => fighter.isDown && fighter.IsDie, withinSeconds: 0.1f, $"{state} dies");
            fighter.Object.Destroy();
        }
    }

    /// <summary>
    /// Does nothing before the first hit, as an earlier guard would stop the opening blow.
    /// </summary>
    void GuardOnceHit()
    {
        if (foe.Lost > 0)
            foe.DoGuard();
    }

    /// <summary>
    /// Runs eachTick before the condition, so the condition sees what the action has just done.
    /// </summary>
    void RunUntil(Func<bool> condition, float withinSeconds, Action? eachTick = null) =>
        dojo.World.RunUntil(
            () =>
            {
                eachTick?.Invoke();
                return condition();
            },
            withinSeconds
        );
}
