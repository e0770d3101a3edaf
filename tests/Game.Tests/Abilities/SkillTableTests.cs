namespace Brawlix.Game.Tests.Abilities;

/// <summary>Every skill, cast by its real fighter at an enemy who stands still.</summary>
public sealed class SkillTableTests
{
    const float Power = 100;
    const float LongestAftermath = 15;

    /// <summary>The skill, the enemy's distance, and the least and most that the enemy loses to a power of 100.</summary>
    public static TheoryData<string, float, float, float> Skills =>
        new()
        {
            // Shots
            { "kestrion_bolt", 5, 100, 100 },
            // Blasts

            // Strikes
        };

    /// <summary>What else must be true at some moment, for the skills that do more than damage.</summary>
    static bool Shows(string skillId, PlayerControl hero, PlayerControl foe) =>
        skillId switch
        {
            "ossikkiller_post" => foe.isCrossCatch,
            "tibbo_gun" => foe.isMicro,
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
        var row = GameTables.Fighters.Single(row => row.skill1Id == skillId || row.skill2Id == skillId);
        // Facing left mirrors the move, and the second cast reuses what the first gave back to the pool.
        using var dojo = new Dojo();
        var (hero, foe) = (dojo.Add(row.name), dojo.Add(team: 1, x: distance));
        var caster = hero.slotSkill.Single(caster => caster.Object.Name == skillId);
        var before = Shown(caster);
        foreach (var way in (Vector3[])[Vector3.Right, Vector3.Left])
        {
            (hero.Object.Position, foe.Object.Position) = (Vector3.Zero, way * distance);
            hero.Object.Face(way);
            foe.Object.Face(-way);
            foe._hitObject.ResetHealth();
            hero._hitObject.SetHealth(Dojo.Health / 2);
            hero.Get<ManaController>().CurMp = ManaController.BaseMaxMp;
            dojo.Run(0.1f);

            caster.skillDamage = Power;
            hero.DoSpecial(hero.slotSkill.IndexOf(caster));
            dojo.World.RunUntil(() => Shows(skillId, hero, foe), withinSeconds: 5);
            dojo.Run(LongestAftermath);

            Assert.Equal(SkillCaster.Result.Success, caster.result);
            Assert.InRange(foe.Lost, least - 0.01f, most + 0.01f);
            Assert.Equal(("Idle", "Idle"), (hero.State, foe.State));
            Assert.Empty(SkillCaster.listRunningSkill);
            Assert.Empty(Shown(caster).Except(before));
        }
    }

    static List<SceneObject> Shown(SkillCaster caster) =>
        [.. SceneList.Current.Roots.Concat(caster.Object.Hierarchy()).Where(shown => shown.IsActiveInScene)];
}
