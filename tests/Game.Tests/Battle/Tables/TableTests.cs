/*
 * Checks how fighter and skill rows turn into numbers at a given level, and how the lookups find
 * and export rows. The first tests build a bare model with only the fields that matter and call
 * its level methods. The last two go through the shared lookup instances. A world on
 * GameContent.Book stands behind each test and is disposed after it, as xUnit makes a new instance
 * of the class per case.
 */
using Brawlix.Battle;
using Brawlix.Content;

namespace Brawlix.Game.Tests.Battle;

public sealed class TableTests : IDisposable
{
    readonly TestWorld world = new(GameContent.Book);

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The level 1 rows fit 500 health plus 200 per health point: 10 points at a share of 0.3 give
    /// 3 x 200 + 500 = 1100. The remaining 7 points give 105 attack, 15 each, while at 0.31 the 6.9
    /// points give 82.8, only 12 each. The last two rows thus pin both sides of that jump.
    /// </summary>
    [Theory]
    [InlineData(1, 10, 0.5f, 1500, 60)]
    [InlineData(10, 100, 0.5f, 14733.1, 853.99)]
    [InlineData(1, 10, 0.3f, 1100, 105)]
    [InlineData(1, 10, 0.31f, 1120, 82.8)]
    public void Points_grow_with_level_and_favour_attackers(
        int level,
        float points,
        float healthShare,
        double health,
        double attack
    )
    {
        var stat = new CharacterModel { B4TotalPoint = points, B4HpAndPointRatio = healthShare }.GetCloneStatAtLevel(
            level
        );

        Assert.Equal(health, stat.InGameHp, 0.1);
        Assert.Equal(attack, stat.InGameAttack, 0.01);
    }

    /// <summary>
    /// The row's own speed is 7, so only the last case, class 2, shows that it was kept.
    /// </summary>
    [Theory]
    [InlineData(-1, 3.2f)]
    [InlineData(1, 4.8f)]
    [InlineData(2, 7)]
    public void Only_an_unknown_speed_class_keeps_the_rows_own_speed(int speedClass, float speed) =>
        Assert.Equal(
            speed,
            new CharacterModel
            {
                SpeedBonus = speedClass,
                stat = new() { MoveSpeed = 7 },
            }
                .GetCloneStatAtLevel(1)
                .MoveSpeed
        );

    [Fact]
    public void The_next_levels_bonus_ends_at_the_cap()
    {
        var row = new CharacterModel { B4TotalPoint = 10, B4HpAndPointRatio = 0.5f };

        Assert.Equal(0.2, row.GetCurrentStatAndNextLevelBonus(1, 5).Bonus.hp, 1e-4);
        // At the cap there is no next level, so the whole bonus is its default rather than a small
        // remainder.
        Assert.Equal(default, row.GetCurrentStatAndNextLevelBonus(5, 5).Bonus);
    }

    /// <summary>
    /// Both rows fit a starting value of 10, with growth counted from level 1: 10 + 2 x 3 = 16 with
    /// a bonus of 2, and 10 x 1.04 = 10.4 with a bonus of 10.4 x 0.04 = 0.416.
    /// </summary>
    [Theory]
    [InlineData(false, 2, 4, 16, 2)]
    [InlineData(true, 1.04f, 2, 10.4, 0.416)]
    public void Skill_values_grow_by_step_or_by_factor(
        bool isExpo,
        float increment,
        int level,
        double value,
        double bonus
    )
    {
        var next = new SkillModel { IsExpo = isExpo, SkillValueInc = increment }.GetCurrentValueAndNextLevelBonus(
            level
        );

        Assert.Equal(value, next.Value, 1e-3);
        Assert.Equal(bonus, next.Bonus, 1e-3);
    }

    [Fact]
    public void Fighter_ids_ignore_case_and_skill_ids_do_not()
    {
        var row = CharacterLookup.Instance.GetCharacterModel("kESTRION")!;

        Assert.NotNull(SkillLookup.Instance.GetSkillModel(row.skill1Id));
        Assert.Null(SkillLookup.Instance.GetSkillModel(row.skill1Id.ToUpperInvariant()));
    }

    [Fact]
    public void The_tables_export_the_records_they_were_made_from()
    {
        Assert.Equal(WireJson.Write(GameTables.Fighters), CharacterLookup.Instance.ExportListCharacterPlayFab());
        Assert.Equal(
            WireJson.Write<IEnumerable<SkillModelPlayFab>>(GameTables.Skills),
            SkillLookup.Instance.ExportListSkillModelForPlayFab()
        );
    }
}
