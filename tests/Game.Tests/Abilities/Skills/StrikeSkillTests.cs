/*
 * Casts real skills in a Dojo, or in a Bout for the illusion, and checks their effects apart from
 * plain damage: broken guards, failed casts, healing, shielding, teleports and copies. The tests
 * go through Cast, which fills the mana, sets the skill's power and returns the caster, whose
 * result can be read later. World time is then run by hand until the effect is due. Health is read
 * as Lost, so healing shows as a smaller or negative loss.
 */
namespace Brawlix.Game.Tests.Abilities;

/// <summary>The rules that the strike and support skills have beyond their damage.</summary>
public sealed class StrikeSkillTests
{
    const float Power = 100;

    [Theory]
    [InlineData("Ossik", 0, true, DamageFrom.HARD)]
    [InlineData("Fennic", 0, true, DamageFrom.HARD)]
    [InlineData("Thrask", 1, true, DamageFrom.HARD)]
    [InlineData("Gravok", 0, true, DamageFrom.GRAVOK_STUN_PUNCH)]
    [InlineData("Thrask", 0, false, DamageFrom.THRASK_LEAP)]
    [InlineData("Lumeth", 1, false, DamageFrom.LIGHT)]
    public void Only_some_strikes_break_a_guard(string id, int slot, bool breaksGuard, DamageFrom source)
    {
        using var dojo = new Dojo();
        var (hero, foe) = dojo.Duel(id, distance: 1.8f);
        Cast(hero, slot);
        // The guard is renewed at each look, so that it is up when the blow lands. Even a guarded
        // blow must cost some health, or this wait would not end.
        dojo.World.RunUntil(() =>
        {
            foe.DoGuard();
            return foe.Lost > 0;
        });

        Assert.Equal((!breaksGuard, source), (foe.isGuardSuccess, foe._hitObject.m_lastDamageFrom));
    }

    [Theory]
    [InlineData("Ossik", 0)]
    [InlineData("Orrick", 0)]
    [InlineData("Fennic", 0)]
    [InlineData("Sivaen", 0)]
    [InlineData("Crevix", 1)]
    [InlineData("Tibbo", 1)]
    [InlineData("Thrask", 0)]
    [InlineData("Thrask", 1)]
    public void A_blow_fails_a_cast_and_takes_its_effects_and_its_reach(string id, int slot)
    {
        using var dojo = new Dojo();
        var hero = dojo.Add(id);
        // Both are noted before the cast, so that an effect left active or an attack box left
        // resized shows as a difference after the blow.
        var (shown, reach) = (Shown(), hero.attackBoxCollider.Size);
        var caster = Cast(hero, slot);
        dojo.Run(0.5f);
        hero.Suffer(1);
        dojo.World.Tick(3);

        Assert.Equal(SkillCaster.Result.Fail, caster.result);
        Assert.Equal(shown, Shown());
        Assert.Equal(reach, hero.attackBoxCollider.Size);

        List<SceneObject> Shown() => hero.Object.Hierarchy(includeInactive: false);
    }

    [Fact]
    public void The_slash_fails_when_its_move_is_left_early()
    {
        using var dojo = new Dojo();
        var hero = dojo.Add("Fennic");
        var slash = Cast(hero, 0);
        dojo.Run(0.1f);
        // Forcing the idle state takes the animator out of the slash long before its end, without
        // any hit.
        hero.animator.Play(AnimStates.Idle);
        dojo.World.Tick(2);

        Assert.Equal(SkillCaster.Result.Fail, slash.result);
    }

    [Fact]
    public void The_shield_turns_blows_into_health_until_its_budget_or_its_time_is_spent()
    {
        using var dojo = new Dojo();
        var hero = dojo.Add("WolMar");
        // Half of the health is gone beforehand, which leaves room for healing to show.
        hero._hitObject.SetHealth(Dojo.Health - 500);
        Cast(hero, 1);
        dojo.Run(1);

        Assert.Equal(80, Loss(80, DamageFrom.RESET_FLOOR), 0.01f);
        // A tenth gets through and half is given back: 8 lost and 40 gained make -32. Two such
        // blows spend the budget, so the third costs its full 80. RESET_FLOOR damage is not
        // converted at all.
        Assert.Equal(8 - 40, Loss(80), 0.01f);
        Assert.Equal(8 - 40, Loss(80), 0.01f);
        Assert.Equal(80, Loss(80), 0.01f);

        dojo.Run(1);
        Cast(hero, 1);
        dojo.Run(5);
        Assert.Equal(1 - 5, Loss(10), 0.01f);
        dojo.Run(0.5f);
        Assert.Equal(10, Loss(10), 0.01f);

        float Loss(float damage, DamageFrom source = DamageFrom.LIGHT)
        {
            var before = hero.Lost;
            hero.Suffer(damage, source: source);
            dojo.World.Tick();
            return hero.Lost - before;
        }
    }

    [Fact]
    public void The_heal_reaches_active_allies_in_range_once()
    {
        using var dojo = new Dojo();
        var (hero, near, far, idle) = (dojo.Add("Sivaen"), dojo.Add(x: -1.5f), dojo.Add(x: 5.2f), dojo.Add(x: 2));
        PlayerControl[] all = [hero, near, far, idle, dojo.Add(team: 1, x: -4)];
        Array.ForEach(all, fighter => fighter._hitObject.SetHealth(Dojo.Health - 200));
        idle.canControl = false;
        Cast(hero, 0);
        dojo.Run(2);

        // The caster and the ally at -1.5 gain 50 once, from 200 lost to 150. The ally at 5.2 is
        // out of range, the one at 2 has canControl off, and the last is an enemy.
        Assert.Equal([150, 150, 200, 200, 200], all.Select(fighter => fighter.Lost));
    }

    /// <summary>
    /// The landing point is 1.2 past an enemy ahead, so 3 gives 4.2. An enemy too far to the side
    /// (4, 3.5) or behind (-1) is passed over for the full range of 5, and so is the ally at 1.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 4.2f)]
    [InlineData(4, 2, 5.2f)]
    [InlineData(4, 3.5f, 5)]
    [InlineData(-1, 0, 5)]
    public void The_teleport_lands_behind_an_enemy_ahead_or_else_at_its_range(float x, float z, float landsAt)
    {
        using var dojo = new Dojo();
        var hero = dojo.Add("Tibbo");
        dojo.Add(team: 0, x: 1);
        dojo.Add(team: 1, x: x, z: z);
        dojo.Control(hero);
        Cast(hero, 1);
        // No tick runs between the cast and this check, so the move has to happen within DoSpecial
        // itself.
        Assert.Equal(landsAt, hero.Object.Position.X, 0.01f);

        dojo.Steer(1);
        dojo.Run(0.4f);
        Assert.True(hero.FacingDirection().X < 0, "A stick that is still held must not turn the fighter back.");
    }

    [Fact]
    public void An_illusion_joins_its_makers_team_keeps_its_level_and_expires()
    {
        const int Level = 8;
        using var bout = new Bout();
        bout.PlayDeathMatch(Bout.Entry(0, "Crevix"), Bout.Entry(1));
        var illusion = (IllusionCaster)bout[0].slotSkill[1];
        illusion.BonusIllusionTime = 2;
        // The match rewrites a skill's power on each frame, from the fighter's statistics.
        bout[0].BaseStat.Skill2_PowerMultiply = Level;
        Cast(bout[0], 1);
        bout.World.RunUntil(() => bout.Records.Count == 3);
        var copy = bout[2];
        // With the bonus of 2 seconds counted in, the copy must outlive 11.5 seconds and be dead
        // at 12.5.
        bout.World.Run(11.5f);

        var stat = CharacterLookup.Instance.GetCharacterModel("Crevix")!.GetCloneStatAtLevel(Level);
        Assert.Equal((stat.InGameHp, stat.InGameAttack), (copy._hitObject.m_CurrentHealth, copy.attack));
        Assert.True(copy.IsSameTeam(bout[0]));
        bout.World.Run(1);
        Assert.True(copy.IsDie);
    }

    static SkillCaster Cast(PlayerControl fighter, int slot)
    {
        // A full bar keeps the cost from refusing the cast, and the power is set before DoSpecial
        // so that the cast starts with it.
        fighter.Get<ManaController>().CurMp = ManaController.BaseMaxMp;
        fighter.slotSkill[slot].skillDamage = Power;
        fighter.DoSpecial(slot);
        return fighter.slotSkill[slot];
    }
}
