/*
 * Fires projectiles in a simulated Dojo and checks whom they hit, how counters turn them and when
 * they expire. Shoot builds a template, spawns it from the battle pool at the caster's centre and
 * throws it along positive X, while the energy ball goes through SpawnProjectile instead. Both
 * rely on AddFlyingBody for the body, hit object and collider.
 */
namespace Brawlix.Game.Tests.Battle;

public sealed class ProjectileTests : IDisposable
{
    readonly Dojo dojo = new();

    public void Dispose() => dojo.Dispose();

    [Fact]
    public void A_projectile_passes_its_caster_and_each_counter_turns_it_on_its_last_owner()
    {
        var (hero, foe) = dojo.Duel(distance: 6);
        var shot = Shoot(hero, stayTime: 10);

        // At speed 10 the shot is about halfway to the foe at 6, which leaves room for both
        // counters before it hits anyone.
        dojo.Run(0.3f);
        // The foe's counter sends the shot back at -10, then the hero's sends it forward at +10;
        // each one also moves it to the counterer's team.
        foreach (var (counterer, heading) in new[] { (foe, -1), (hero, 1) })
        {
            dojo.Run(0.1f);
            shot.hitObject.TakeDamage(5, counterer.Object, counterer.Object, Vector3.Zero, 0, 0, DamageFrom.COUNTER);
            dojo.World.Tick();
            Assert.Equal(heading * shot.startSpeed, shot.hitObject.myRigidBody.Velocity.X, 0.01f);
            Assert.Equal(counterer._hitObject.m_team, shot.hitObject.m_team);
        }
        dojo.Run(1);

        Assert.Equal((0, shot.damage), (hero.Lost, foe.Lost));
        // Two counters of 5 damage and the final impact together cost the shot a single point of
        // health.
        Assert.Equal(shot.hitObject.m_StartingHealth - 1, shot.hitObject.m_CurrentHealth);
    }

    [Fact]
    public void A_projectile_that_its_own_impact_disarms_still_spares_an_ally()
    {
        var (hero, ally) = (dojo.Add(), dojo.Add(x: 2));
        var shot = Shoot(hero, stayTime: 10);
        shot.isDisableWhenTakeDamage = true;

        dojo.Run(1);

        // The impact clears the caster, so the ally has to be spared without asking the projectile
        // whose shot it was.
        Assert.True(shot is { Enabled: false, caster: null });
        Assert.Equal(0, ally.Lost);
    }

    [Theory]
    [InlineData(0, false, 1, false)]
    [InlineData(1, false, 55, true)]
    [InlineData(1, false, 65, false)]
    [InlineData(0, true, 65, true)]
    public void A_projectile_expires_unless_it_always_stays(float stayTime, bool alwaysStays, int ticks, bool remains)
    {
        var shot = Shoot(dojo.Add(), stayTime);
        // Set after the throw, so the flag has to be honoured during flight and not only read at
        // launch. It keeps even a stay time of 0 alive at 65 ticks.
        shot.isAlwayStay = alwaysStays;

        dojo.World.Tick(ticks);

        Assert.Equal(remains, shot.Object.Active);
    }

    [Fact]
    public void A_launched_energy_ball_flies_through_allies_and_hurts_the_enemy_behind_them()
    {
        var (hero, ally, foe) = (dojo.Add(), dojo.Add(x: 2), dojo.Add(team: 1, x: 4));
        Template template = new(
            "Ball",
            made =>
            {
                // As a trigger the ball is not stopped by the ally's body and can reach the foe
                // behind.
                AddFlyingBody(made).IsTrigger = true;
                var ball = made.Add(new BasicEnergyBall { speed = 8, damage = 40 });
                // With one point of health, the first hit it takes empties the ball and despawns
                // it.
                made.Get<HitAbleObject>().m_StartingHealth = 1;
                made.Get<HitAbleObject>().eventZeroHealth.Add(ball.Despawn);
            }
        );

        hero.Object.Add(new SpawnProjectile { playerControl = hero, projectileTemplate = template })
            .SpawnAt(hero._hitObject.GetCenterObject);
        dojo.Run(1);

        Assert.Equal((0, 0, 40), (hero.Lost, ally.Lost, foe.Lost));
        Assert.Same(hero.Object, foe._hitObject.LastAttackerInCharge);
        Assert.Null(SceneList.Current.Find<BasicEnergyBall>());
    }

    /// <summary>
    /// Wires the hit object's events, before and after damage, to the projectile; without them it
    /// would not learn of hits on itself. Throw comes after Spawn because it needs the built
    /// instance, and the shot starts inside its caster, whom it must pass unharmed.
    /// </summary>
    static ProjectileObject Shoot(PlayerControl caster, float stayTime)
    {
        Template template = new(
            "Shot",
            made =>
            {
                var shot = made.Add(
                    new ProjectileObject
                    {
                        selfCollider = AddFlyingBody(made),
                        startSpeed = 10,
                        damage = 30,
                        stayTime = stayTime,
                    }
                );
                var hit = made.Get<HitAbleObject>();
                hit.EventBeforeTakeDamage.Add(() => shot.PreTakeDamage(hit));
                hit.EventTakeDamage.Add(() => shot.TakeDamage(hit));
            }
        );
        var projectile = Pools.BattleObjects.Spawn(template, caster.Center()).Get<ProjectileObject>();
        projectile.Throw(caster.Object, Vector3.Right);
        return projectile;
    }

    /// <summary>
    /// Adds the parts of anything that flies level, without gravity, and returns the collider so
    /// that the caller can keep it or turn it into a trigger.
    /// </summary>
    static Collider AddFlyingBody(SceneObject made)
    {
        made.Add(new Body { HasGravity = false });
        made.Add<HitAbleObject>();
        return made.Add(new SphereCollider { Radius = 0.2f });
    }
}
