/*
 * Follows a skill from button press to end, using two JabSkill instances that replace the hero's
 * own skills. JabSkill plays no move itself but claims the jab's state, so a test starts the cast
 * with a skill button and then taps Light to supply the move that the cast follows. Starts,
 * clean-ups and ends are written into one shared story list, which gives their order across both
 * skills. The tests compare that list with the caster's result, the mana and the static list of
 * running skills.
 */
using Brawlix.Battle;
using Brawlix2;
using static Brawlix2.SkillCaster;

namespace Brawlix.Game.Tests.Battle;

public sealed class SkillCastTests : IDisposable
{
    const int JabState = 1;

    readonly Dojo dojo = new();
    readonly List<string> story = [];
    readonly PlayerControl hero;
    readonly PlayerControl foe;
    readonly ManaController mana;
    readonly JabSkill first;
    readonly JabSkill second;

    public SkillCastTests()
    {
        (hero, foe) = dojo.Duel();
        mana = hero.Get<ManaController>();
        // Without regeneration, mana changes by the cost of 40 alone and can be compared exactly.
        mana.regenPerSec = 0;
        // The fighter's own skills must go before Equip appends, so that first takes slot 0 and
        // second slot 1.
        hero.slotSkill.Clear();
        (first, second) = (Equip("first"), Equip("second"));
    }

    public void Dispose() => dojo.Dispose();

    [Fact]
    public void A_cast_follows_its_move_to_the_end()
    {
        dojo.Tap(BattleControls.Skill1);
        // One cast takes 40 of the 100 mana.
        Assert.Equal((true, 60), (hero.IsUsingSkill(), mana.CurMp));
        Assert.Equal([first.Object], listRunningSkill);

        dojo.Tap(BattleControls.Light);
        dojo.World.RunUntil(() => !hero.IsUsingSkill(), 1);

        Assert.Equal(Result.Success, first.result);
        Assert.Equal(["first starts", "first cleans up", "first ends"], story);
        Assert.Empty(listRunningSkill);
    }

    [Fact]
    public void A_new_cast_stops_the_running_one_unless_mana_is_short()
    {
        dojo.Tap(BattleControls.Skill1);
        dojo.Tap(BattleControls.Skill2);
        dojo.Tap(BattleControls.Skill1);
        hero.DoSpecial(2);

        // The second cast ends the first, which counts as a success, and leaves 20 mana. The third
        // press is then refused for lack of mana, so second goes on running and nothing is added
        // to the story.
        Assert.Equal(["first starts", "first cleans up", "first ends", "second starts"], story);
        Assert.Equal((Result.Success, Result.Running, 20), (first.result, second.result, mana.CurMp));
        Assert.Contains("Not enough mp for first", dojo.World.Host.Logged(LogLevel.Info));
        Assert.Equal(["slotIndex 2 out of range"], dojo.World.Host.Logged(LogLevel.Error));
    }

    [Fact]
    public void A_hit_fails_the_cast()
    {
        hero.DoSpecial(0);
        hero.Suffer(1, foe);
        dojo.Run(1);

        Assert.Equal(Result.Fail, first.result);
        Assert.Equal(["first starts", "first cleans up", "first ends"], story);
    }

    [Fact]
    public void A_cast_after_one_that_succeeded_or_failed_follows_its_own_move_afresh()
    {
        foreach (var isHit in (bool[])[false, true, false])
        {
            // Three casts cost 120, more than a full bar, so the mana is refilled in each round.
            mana.CurMp = 100;
            dojo.Tap(BattleControls.Skill1);
            // The result must be Running again at once, not the outcome left over from the round
            // before.
            Assert.Equal(Result.Running, first.result);
            Assert.Equal(["first starts"], story);

            if (isHit)
                hero.Suffer(1, foe);
            else
                dojo.Tap(BattleControls.Light);
            dojo.World.RunUntil(() => !hero.IsUsingSkill(), 1);

            Assert.Equal(isHit ? Result.Fail : Result.Success, first.result);
            Assert.Equal(["first starts", "first cleans up", "first ends"], story);
            story.Clear();
            dojo.Run(1);
        }
    }

    [Fact]
    public void A_cast_ends_when_its_fighter_is_taken_off()
    {
        hero.DoSpecial(0);

        hero.Despawn();

        // No tick is run after the despawn, so taking the fighter off must itself end the cast.
        Assert.False(hero.IsUsingSkill());
        Assert.Empty(listRunningSkill);
    }

    [Fact]
    public void Skills_rewrite_the_hits_of_their_own_states_in_slot_order_even_uncast()
    {
        (first.skillDamage, second.skillDamage) = (50, 70);

        dojo.Tap(BattleControls.Light);
        dojo.Run(0.6f);
        // Both skills claim the jab, and each overwrites the damage in slot order, so 70 replaces
        // 50. Neither has been cast.
        Assert.Equal(70, foe.Lost);

        dojo.Tap(BattleControls.Heavy);
        dojo.Run(0.6f);
        // The heavy blow adds its own 20, as its state is not in either skill's list.
        Assert.Equal(90, foe.Lost);
    }

    [Fact]
    public void Mana_fills_exactly_to_its_maximum()
    {
        (mana.CurMp, mana.regenPerSec) = (95.5f, 4);

        dojo.Run(1);
        Assert.Equal(99.5, mana.CurMp, 0.01);
        // Another second would give 103.5, which is held at 100.
        dojo.Run(1);
        Assert.Equal(100, mana.CurMp);
    }

    JabSkill Equip(string name)
    {
        // The child object carries the name because OnSkillEnd writes Object.Name into the story,
        // next to the entries of the two events below.
        var skill = hero
            .Object.AddChild(name)
            .Add(
                new JabSkill(story)
                {
                    playerControl = hero,
                    skillId = -1,
                    mpUse = 40,
                    listStateId = [JabState],
                }
            );
        skill.eventSkillStart.Add(() => story.Add($"{name} starts"));
        skill.eventSkillEnd.Add(() => story.Add($"{name} ends"));
        hero.slotSkill.Add(skill);
        return skill;
    }

    /// <summary>A skill without a move of its own, which claims the jab as its move.</summary>
    sealed class JabSkill(List<string> story) : SkillCaster
    {
        /// <summary>
        /// Replaces whatever damage came in and leaves the other values alone, so the last skill to
        /// run decides.
        /// </summary>
        public override void OverrideTakeDamage(
            ref float damage,
            ref Vector3 damageForce,
            ref int hitDirVal,
            ref int downTypeVal,
            ref DamageFrom damageFrom,
            int animationStateId,
            ref bool guardBreakAttack
        ) => damage = skillDamage;

        protected override IEnumerator<Wait> CastingSkill() => FollowMove(finalStateId, endsAfter: 0.8f);

        /// <summary>
        /// Runs before eventSkillEnd, which is why the clean-up comes ahead of the end in the
        /// story.
        /// </summary>
        protected override void OnSkillEnd() => story.Add($"{Object.Name} cleans up");
    }
}
