/*
 * Checks how area skills choose whom they strike, how they end when interrupted, and what they
 * leave in the scene. Each test adds fighters to its own `Dojo`, starts a skill through `Cast` or
 * `Freeze`, runs the world and compares health, flags or the caster's result. Fighters are added
 * at the origin on the hero's team unless told otherwise, and targets stand along the positive X
 * axis. Damage is set to `Power` on the caster, so losses can be read as exact numbers.
 */
using Brawlix.Abilities;

namespace Brawlix.Game.Tests.Abilities;

/// <summary>The rules of the beams, flames, frost and other skills that strike through an area.</summary>
public sealed class BlastTests : IDisposable
{
    const float Power = 100;

    /// <summary>
    /// xUnit creates the class anew for each test case, so no two cases share a dojo, and `Dispose`
    /// ends it after the case.
    /// </summary>
    readonly Dojo dojo = new();

    public void Dispose() => dojo.Dispose();

    [Theory]
    [InlineData("Kestrion", false)]
    [InlineData("Orrick", false)]
    [InlineData("Fennic", true)]
    public void A_beam_passes_friends_and_only_a_piercing_one_passes_an_enemy(string id, bool pierces)
    {
        // The friend stands between the hero and the enemies, so the near enemy can only lose
        // health if the beam passes the friend.
        var (hero, friend) = (dojo.Add(id), dojo.Add(x: 2.5f));
        var (near, far) = (dojo.Add(team: 1, x: 4), dojo.Add(team: 1, x: 14));
        Cast<BeamCaster>(hero);
        dojo.Run(3);
        Assert.Equal((false, true, pierces), (friend.Lost > 0, near.Lost > 0, far.Lost > 0));
    }

    [Theory]
    [InlineData("Kestrion")]
    [InlineData("Fennic")]
    public void A_beam_that_is_cut_short_hits_no_more(string id)
    {
        // The foe starts at z = 5, off the beam's line, so that he is unhurt when he interrupts
        // it.
        var (hero, foe) = (dojo.Add(id), dojo.Add(team: 1, x: 5, z: 5));
        var caster = Cast<BeamCaster>(hero);
        dojo.World.RunUntil(() => caster.isStartAnimation);
        hero.Suffer(1, foe);
        dojo.Run(0.2f);
        // Moves the foe into the line only after the beam has been cut. Any part of it still
        // striking would then show as a loss.
        foe.Object.Position = Vector3.Right * 5;
        dojo.Run(2);
        Assert.Equal((SkillCaster.Result.Fail, 0), (caster.result, foe.Lost));
    }

    [Fact]
    public void A_beam_cast_out_of_a_roll_hits()
    {
        var (hero, foe) = (dojo.Add(), dojo.Add(team: 1, x: 8));
        hero.DoRoll();
        // The cast has to fall inside the roll, so the test waits for the roll itself and not for
        // a fixed time.
        dojo.World.RunUntil(() => hero.isRolling);
        Cast<BeamCaster>(hero);
        dojo.Run(1.2f);
        // Checks the layer too, because the cast ends the roll early and the hero still has to be
        // back on the ordinary player layer.
        Assert.Equal((Layers.Player, true), (hero.Object.Layer, foe.Lost > 0));
    }

    [Fact]
    public void A_beam_cast_again_in_mid_beam_comes_out_again()
    {
        var hero = dojo.Add();
        var caster = Cast<BeamCaster>(hero);
        dojo.World.RunUntil(() => caster.isStartAnimation);
        // The second cast comes while the first beam is out, so the flag checked below has to be
        // raised again by the new cast.
        Cast<BeamCaster>(hero);
        dojo.Run(0.8f);
        Assert.True(caster.isStartAnimation);
    }

    [Theory]
    [InlineData("Kestrion", "kestrion_beam")]
    [InlineData("Fennic", "fennic_beam")]
    [InlineData("Moskel", "moskel_charge")]
    public void A_skill_that_strikes_along_a_lane_slides_into_that_of_a_near_miss(string id, string skillId)
    {
        // At z = 1.5 the foe stands beside the lane straight ahead, so he is hurt only if the hero
        // shifts towards him.
        var (hero, foe) = (dojo.Add(id), dojo.Add(team: 1, x: 4, z: 1.5f));
        hero.DoSpecial(hero.slotSkill.FindIndex(caster => caster.Object.Name == skillId));
        dojo.Run(2);
        Assert.True(foe.Lost > 0);
    }

    [Fact]
    public void A_blow_breaks_the_ice_and_spares_its_prisoner_the_fall()
    {
        var (hero, foe, cage) = Freeze();
        foe.Suffer(10, hero);
        dojo.Run(0.1f);
        Assert.False(cage.iceBlockPart.Active);
        dojo.Run(3);
        // The 110 is made up of the frost's 100 and the blow's 10. The skill table expects 101
        // from frost that runs its course, so any extra damage after the ice breaks would show
        // here.
        Assert.Equal((Power + 10, false), (foe.Lost, Pool.IsSpawned(cage.Object)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Nobody_stays_frozen_without_a_cage(bool leavesArena)
    {
        // The prisoner and the cage can each vanish first, and both ways have to free the fighter
        // and return the cage to the pool.
        var (_, foe, cage) = Freeze();
        if (leavesArena)
            foe.Despawn();
        else
            Pool.Despawn(cage.Object);
        dojo.Run(0.1f);
        Assert.Equal((false, false), (foe.isFrostCatch, Pool.IsSpawned(cage.Object)));
    }

    [Fact]
    public void Frost_spares_friends_and_the_invulnerable()
    {
        var (hero, friend, foe) = (dojo.Add("Lumeth"), dojo.Add(x: 2), dojo.Add(team: 1, x: 3));
        // The 5 seconds outlast the 1.5 that the test runs, so the foe stays invulnerable while
        // the frost passes.
        foe.BonusGodTime = 5;
        foe.DoGodMode();
        Cast<FrostCaster>(hero);
        dojo.Run(1.5f);
        Assert.False(friend.isFrostCatch || foe.isFrostCatch);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void Only_an_enemys_guard_breaking_volume_strikes_through_the_field(int team, bool strikes)
    {
        // Team 0 is the hero's own, so the same volume is a friend's in one case and an enemy's in
        // the other.
        var (hero, owner) = (dojo.Add("Quorvel"), dojo.Add(team: team, x: 10));
        var hazard = new SceneObject("Volume") { Position = new(1.5f, 1, 0) };
        hazard.Add(new SphereCollider { IsTrigger = true, Radius = 0.3f });
        hazard.Add(new CollisionDoDamage { caster = owner, isGuardBreakAttack = true }).Enabled = true;
        var caster = Cast<QuorvelSpark>(hero);
        dojo.Run(2);
        Assert.Equal((strikes, strikes), (hero.Lost > 0, caster.result == SkillCaster.Result.Fail));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(0.5f, true)]
    public void A_bonus_widens_the_field(float bonus, bool reaches)
    {
        // The distance of 2.9 lies just past the plain field and within one widened by 0.5.
        var (hero, foe) = (dojo.Add("Quorvel"), dojo.Add(team: 1, x: 2.9f));
        Cast<QuorvelSpark>(hero).BonusArea = bonus;
        dojo.Run(2);
        Assert.Equal(reaches, foe.Lost > 0);
    }

    [Fact]
    public void The_ground_strike_ends_even_when_its_move_is_left_before_the_shock()
    {
        var (hero, foe) = (dojo.Add("Gravok"), dojo.Add(team: 1, x: 2));
        var caster = Cast<GravokGroundBreakCaster>(hero);
        // Leaves the move right after its damage moment is reached, the narrow gap in which the
        // shock has yet to come. The tick lets the caster see that moment before the state is
        // forced to idle.
        dojo.World.RunUntil(() => hero.animator.GetFloat(AnimParams.SpecialDoDamage) >= 1);
        dojo.World.Tick();
        hero.animator.Play(AnimStates.Idle);
        dojo.Run(0.5f);
        Assert.Equal((SkillCaster.Result.Success, Power), (caster.result, foe.Lost));
    }

    [Fact]
    public void The_explosion_misses_what_is_out_of_reach_or_back_in_its_pool()
    {
        // One enemy is well within reach but despawned, while the other is active at 3.2. The
        // skill table has the explosion hit at 2.9, so the edge lies between the two.
        var (hero, gone, far) = (dojo.Add("Moskel"), dojo.Add(team: 1, x: 1), dojo.Add(team: 1, x: 3.2f));
        Pool.Despawn(gone.Object);
        Cast<MoskelExplodeCaster>(hero);
        dojo.Run(2);
        Assert.Equal((0, 0), (gone.Lost, far.Lost));
    }

    [Fact]
    public void A_wall_of_fire_throws_back_and_leaves_unhurt()
    {
        var fighter = dojo.Add(x: 0.5f);
        fighter._hitObject.SetHealth(Power);
        var wall = new SceneObject("Wall");
        // The wall is half a unit wide around the origin, so its edge is at 0.25 and the fighter
        // at 0.5 touches it from the right.
        wall.Add(new BoxCollider { IsTrigger = true, Size = new(0.5f, 4, 4) });
        wall.Add(new Firewall { checkHit = wall.Add<ColliderCheckHit>() });
        dojo.Run(1);
        Assert.Equal((0, true), (fighter.Lost, fighter.Object.Position.X > 2));
    }

    static T Cast<T>(PlayerControl fighter)
        where T : SkillCaster
    {
        // `Single` throws unless the fighter has exactly one skill of this type. A cost of 0 keeps
        // mana from refusing a cast, and both values are set before the skill starts.
        var caster = fighter.slotSkill.OfType<T>().Single();
        (caster.skillDamage, caster.mpUse) = (Power, 0);
        fighter.DoSpecial(fighter.slotSkill.IndexOf(caster));
        return caster;
    }

    (PlayerControl Hero, PlayerControl Foe, FrostCage Cage) Freeze()
    {
        var (hero, foe) = (dojo.Add("Lumeth"), dojo.Add(team: 1, x: 2));
        Cast<FrostCaster>(hero);
        // The cage is looked up beneath the foe, so the search has to wait until he is caught.
        dojo.World.RunUntil(() => foe.isFrostCatch);
        return (hero, foe, foe.Object.FindBelow<FrostCage>()!);
    }
}
