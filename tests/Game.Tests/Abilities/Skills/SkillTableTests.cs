/*
 * Casts the skills through the fighters who own them and checks their damage, their side effects,
 * their length and what remains in the scene. `Wielder` adds the fighter whose row names a skill
 * and finds its caster, and `Shown` lists the active objects, so that a snapshot from before can
 * be compared with one from after. The table test casts in both directions in one dojo, so the
 * second cast works with reused objects. Two more tests cover a cast repeated at once and a
 * fighter destroyed in mid-cast.
 */
namespace Brawlix.Game.Tests.Abilities;

/// <summary>Every skill, cast by its real fighter at an enemy who stands still.</summary>
public sealed class SkillTableTests
{
    const float Power = 100;
    /// <summary>
    /// Has to outlast the slowest skill, effects and recovery included, because the checks for idle
    /// fighters and leftover objects follow straight after it.
    /// </summary>
    const float LongestAftermath = 15;

    /// <summary>The skill, the enemy's distance, and the least and most that the enemy loses to a power of 100.</summary>
    public static TheoryData<string, float, float, float> Skills =>
        new()
        {
            // Shots
            { "kestrion_bolt", 5, 100, 100 },
            { "dovrak_blade", 5, 100, 100 },
            { "ossik_ball", 4, 100, 100 },
            { "ossikkiller_post", 3, 175, 175 },
            { "crevix_shard", 5, 100, 100 },
            { "tibbo_gun", 5, 100, 100 },
            { "quorvel_ball", 5, 100, 100 },
            { "vexil_barrier", 3, 200, 200 },
            { "vexil_fireball", 5, 100, 100 },
            { "vexil_fireball", 1.5f, 100, 100 },
            // Blasts
            { "kestrion_beam", 4, 100, 120 },
            { "dovrak_beam", 4, 100, 120 },
            { "orrick_beam", 4, 100, 120 },
            { "fennic_beam", 15, 100, 100 },
            { "moskel_charge", 2, 60, 100 },
            { "moskel_explosion", 2.9f, 100, 100 },
            { "lumeth_frost", 3, 101, 101 },
            { "ossikkiller_drain", 20, 150, 150 },
            { "quorvel_field", 1.5f, 120, 120 },
            { "gravok_quake", 3, 100, 100 },
            { "skarra_breath", 4, 100, 100 },
            // Strikes
            { "ossik_sword", 1.8f, 100, 100 },
            { "orrick_kick", 2.4f, 100, 100 },
            { "fennic_slash", 2.3f, 100, 100 },
            { "sivaen_heal", 1.8f, 100, 100 },
            { "sivaen_kicks", 1.8f, 100, 100 },
            { "lumeth_punches", 1.7f, 100, 100 },
            { "crevix_illusion", 3, 0, 0 },
            { "wolmar_dive", 1.2f, 100, 100 },
            { "wolmar_shield", 2.5f, 0, 0 },
            { "tibbo_teleport", 3, 100, 100 },
            { "thrask_leap", 3.4f, 100, 100 },
            { "thrask_somersault", 3, 100, 100 },
            { "gravok_punch", 2.4f, 100, 100 },
            { "skarra_talons", 2, 300, 300 },
        };

    /// <summary>What else must be true at some moment, for the skills that do more than damage.</summary>
    static bool Shows(string skillId, PlayerControl hero, PlayerControl foe) =>
        skillId switch
        {
            "ossikkiller_post" => foe.isCrossCatch,
            "lumeth_frost" => foe.isFrostCatch,
            "ossikkiller_drain" => hero.Lost < Dojo.Health / 2,
            "tibbo_gun" => foe.isMicro,
            "gravok_punch" => foe.State == "Dazed",
            "sivaen_heal" => hero.Lost == Dojo.Health / 2 - Power / 2,
            "wolmar_shield" => hero.slotSkill[1] is WolAbsorbDamageCaster { isAbsorbDamage: true },
            _ => true,
        };

    [Theory]
    [MemberData(nameof(Skills))]
    public void A_skill_ends_has_its_effect_and_leaves_nothing_behind(
        string skillId,
        float distance,
        float least,
        float most
    )
    {
        // Facing left mirrors the move, and the second cast reuses what the first gave back to the pool.
        using var dojo = new Dojo();
        var (hero, caster) = Wielder(dojo, skillId);
        var foe = dojo.Add(team: 1, x: distance);
        // Taken after both fighters are in the scene, or the foe would count as something left
        // behind.
        var before = Shown(caster);
        foreach (var way in (Vector3[])[Vector3.Right, Vector3.Left])
        {
            (hero.Object.Position, foe.Object.Position) = (Vector3.Zero, way * distance);
            hero.Object.Face(way);
            foe.Object.Face(-way);
            // The foe's health is restored for each direction, so the loss measured below belongs
            // to one cast.
            foe._hitObject.ResetHealth();
            // Half health lets healing show. The hero then starts with `Dojo.Health / 2` lost, and
            // a heal of half of `Power` leaves him 50 short of that, which is what `Shows` looks
            // for in "sivaen_heal".
            hero._hitObject.SetHealth(Dojo.Health / 2);
            // Starts each cast with full mana, so that the first one's cost cannot make the second
            // fail.
            hero.Get<ManaController>().CurMp = ManaController.BaseMaxMp;
            dojo.Run(0.1f);

            caster.skillDamage = Power;
            hero.DoSpecial(hero.slotSkill.IndexOf(caster));
            // Some effects pass before the aftermath is over, so they are watched for from the
            // start of the cast. Skills without a case of their own in `Shows` go straight on.
            dojo.World.RunUntil(() => Shows(skillId, hero, foe), withinSeconds: 5);
            dojo.Run(LongestAftermath);

            Assert.Equal(SkillCaster.Result.Success, caster.result);
            // The margin of 0.01 absorbs rounding. Rows with equal bounds demand one exact loss,
            // such as 175 for "ossikkiller_post".
            Assert.InRange(foe.Lost, least - 0.01f, most + 0.01f);
            Assert.Equal(("Idle", "Idle"), (hero.State, foe.State));
            Assert.Empty(SkillCaster.listRunningSkill);
            // Only objects that were not there before count, whether at the root of the scene or
            // beneath the caster.
            Assert.Empty(Shown(caster).Except(before));
        }
    }

    /// <summary>
    /// Drawn from the game's own table and not from the list above, so a new skill is covered here
    /// without further work.
    /// </summary>
    public static TheoryData<string> SkillIds => [.. GameTables.Skills.Select(skill => skill.skillId)];

    [Theory]
    [MemberData(nameof(SkillIds))]
    public void A_skill_cast_again_as_it_ends_runs_its_whole_course_again(string skillId)
    {
        using var dojo = new Dojo();
        var (hero, caster) = Wielder(dojo, skillId);
        dojo.Run(0.1f);
        var first = SecondsOfCast();
        // Casts again at the very moment the first cast succeeds. If that took 1.2 seconds, the
        // second has to take between 1.1 and 1.3. A cast that failed to start would leave the old
        // `Success` standing and end far too soon.
        Assert.InRange(SecondsOfCast(), first - 0.1f, first + 0.1f);

        float SecondsOfCast()
        {
            var start = Clock.Time;
            // Refilled within the timed part, as the second cast follows with nothing in between.
            hero.Get<ManaController>().CurMp = ManaController.BaseMaxMp;
            hero.DoSpecial(hero.slotSkill.IndexOf(caster));
            dojo.World.RunUntil(() => caster.result == SkillCaster.Result.Success, withinSeconds: 5);
            return Clock.Time - start;
        }
    }

    [Fact]
    public void A_fighter_destroyed_in_mid_cast_leaves_no_running_skill()
    {
        using var dojo = new Dojo();
        var hero = dojo.Add();
        hero.DoSpecial(0);
        // Proves that the cast is under way and that the shared static list holds nothing from
        // elsewhere, so the empty list below means something.
        Assert.Single(SkillCaster.listRunningSkill);
        hero.Object.Destroy();
        dojo.Run(0.1f);
        Assert.Empty(SkillCaster.listRunningSkill);
    }

    /// <summary>
    /// Both searches use `Single`, so a skill that no fighter has, or that two share, throws here.
    /// The caster is found by its object's name, which has to equal the skill's id.
    /// </summary>
    static (PlayerControl Hero, SkillCaster Caster) Wielder(Dojo dojo, string skillId)
    {
        var hero = dojo.Add(GameTables.Fighters.Single(row => row.skill1Id == skillId || row.skill2Id == skillId).name);
        return (hero, hero.slotSkill.Single(caster => caster.Object.Name == skillId));
    }

    /// <summary>
    /// Inactive objects are left out, so one that waits in the pool does not count as left behind.
    /// </summary>
    static List<SceneObject> Shown(SkillCaster caster) =>
        [.. SceneList.Current.Roots.Concat(caster.Object.Hierarchy()).Where(shown => shown.IsActiveInScene)];
}
