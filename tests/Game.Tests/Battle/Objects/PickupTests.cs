/*
 * Follows things that can be carried, from the reach through the carry to the throw, for props,
 * fighters and the banana. PickupAbleObject keeps the carried side (pickState, thrower, target),
 * while PlayerControl's grab flags and its PickupController keep the carrier's, and the tests
 * check that both sides agree after a throw, a release or an interruption. Lift is the usual way
 * in: it puts a prop within reach and has the fighter take it. Taps reach only the fighter under
 * the dojo's control, so that has to be set up first, by Duel or Control.
 */
using Brawlix.Content.Props;

namespace Brawlix.Game.Tests.Battle;

public sealed class PickupTests : IDisposable
{
    readonly Dojo dojo = new();

    public void Dispose() => dojo.Dispose();

    [Theory]
    [InlineData("Crate", 2, HitDirections.Ordinary)]
    [InlineData("Crate", 4.5f, HitDirections.Ordinary)]
    [InlineData("Barrel", 2, HitDirections.Blast)]
    [InlineData("Barrel", 4.5f, HitDirections.Blast)]
    [InlineData("GasCanister", 4, HitDirections.Ordinary)]
    public void A_prop_is_lifted_carried_and_thrown_and_hurts_an_enemy_once(string address, float range, int reaction)
    {
        // The foe waits 30 units away, so it plays no part until it is moved into the line of the
        // throw.
        var (hero, foe) = dojo.Duel(distance: 30);
        var prop = Lift(hero, AddressBook.Current.Get<Template>(address));
        Assert.Equal(prop.pickupType == PickupType.HEAVY, hero.isGrabHeavy);
        // A carried prop must leave the ready list, or another fighter could choose it as a
        // target.
        Assert.DoesNotContain(prop, PickupAbleObject.GetReadyToPickObjects());

        dojo.Steer(1);
        dojo.Run(1);
        dojo.Steer(0);
        dojo.Run(0.5f);
        Assert.Equal(0, hero.Object.Position.Z, 0.01f);
        Assert.InRange(prop.Object.Position.X - hero.Object.Position.X, -1, 1.3f);
        // The lower bound proves that a loaded fighter still gets along; the upper one allows a
        // second at full speed plus some coasting.
        Assert.InRange(hero.Object.Position.X, 1.5f, Dojo.Speed + 0.5f);

        foe.Object.Position = hero.Object.Position + Vector3.Right * range;
        dojo.Tap(BattleControls.Heavy);
        dojo.Run(1.3f);

        // Equality with a single throwDamage is what proves one hit, since a second contact would
        // double the loss.
        Assert.Equal(prop.throwDamage, foe.Lost);
        Assert.Equal(reaction, foe._hitObject.m_lastHitDirection);
        Assert.Same(hero.Object, foe._hitObject.LastAttackerInCharge);
        Assert.Equal(0, hero.Lost);
        Assert.False(hero.isGrabHeavy);
    }

    [Fact]
    public void A_thrown_crate_spares_an_ally_and_a_thrown_barrel_comes_to_rest_for_the_next_taker()
    {
        var hero = dojo.Add();
        dojo.Control(hero);
        var ally = dojo.Add(x: 3);
        var crate = Lift(hero, PropTemplates.Crate);
        dojo.Tap(BattleControls.Heavy);
        // The crate is expected to break within three seconds, having passed the ally in its way.
        dojo.World.RunUntil(() => !crate.Object.Active, 3);
        Assert.Equal(0, ally.Lost);

        // Taking the ally out clears the path for the barrel.
        ally.Object.Active = false;
        dojo.Run(0.5f);
        var barrel = Lift(hero, PropTemplates.Barrel);
        dojo.Tap(BattleControls.Heavy);
        dojo.Run(5);
        // Once at rest the barrel is on offer again, has forgotten its thrower and collides with
        // that fighter once more.
        Assert.Equal([barrel], PickupAbleObject.GetReadyToPickObjectsNoPlayer());
        Assert.Null(barrel.thrower);
        Assert.False(barrel.hitObject.selfCollider.Ignores(hero.capsuleCollider));
    }

    [Fact]
    public void Of_two_fighters_who_reach_for_one_crate_only_one_gets_it()
    {
        PlayerControl[] rivals = [dojo.Add(x: -1.2f), dojo.Add(team: 1, x: 1.2f)];
        var crate = PropTemplates.Crate.Instantiate(Vector3.Zero).Get<PickupAbleObject>();
        dojo.Run(0.2f);

        // Reaching is a matter of the frame, while the attack sensor knows what is in it.
        foreach (var rival in rivals)
            rival.CallAfter(0, rival.DoTryPickup);
        dojo.World.Tick();
        // Both calls run in the same tick, so both rivals hold the crate as their target before
        // either has it. The contest must be settled later, when it is actually taken.
        Assert.All(rivals, rival => Assert.Same(crate, rival.Get<PickupController>().targetPickObject));
        dojo.Run(1);

        var winner = Assert.Single(rivals, rival => rival.CarriedObject is not null);
        // Nothing has been thrown yet: thrower already names the carrier from the moment of the
        // pickup.
        Assert.Same(winner._hitObject, crate.thrower);
    }

    [Fact]
    public void A_prop_lasts_its_knocks_however_hard_they_are()
    {
        var (hero, _) = dojo.Duel(distance: 30);
        // An attack of 500 would break the crate at once if damage counted; it has to survive the
        // first knock and break at the second.
        hero.attack = 500;
        var crate = PropTemplates.Crate.Instantiate(Vector3.Right);
        dojo.Run(0.2f);

        dojo.Tap(BattleControls.Light);
        dojo.Run(1);
        Assert.True(crate.Active);
        // The first blow may have pushed the crate away, so it is put back within reach.
        crate.Position = hero.Object.Position + Vector3.Right;
        dojo.Tap(BattleControls.Light);
        dojo.Run(0.5f);

        Assert.False(crate.Active);
        Assert.NotNull(SceneList.Current.FindObject(found => found.Name == PropEffects.CrateBurst.Name));
    }

    [Theory]
    [InlineData("time")]
    [InlineData("carrier hurt")]
    [InlineData("carrier gone")]
    public void A_carried_fighter_comes_free(string reason)
    {
        var (hero, foe) = dojo.Duel(distance: 0.9f);
        dojo.Tap(BattleControls.PickUp);
        dojo.World.RunUntil(() => foe.isBeingPicked, 1);
        dojo.Run(1);
        Assert.True(hero.isGrabPlayer && foe.isBeingPicked);

        // The fighter was still held after one second, so a further 1.1 brings the carry past its
        // limit, which lies somewhere between 1 and about 2.1 seconds.
        if (reason == "time")
            dojo.Run(1.1f);
        else if (reason == "carrier hurt")
            hero.Suffer(1);
        else
            hero.Despawn();

        // Both sides have to be released together, and the body must be back under physics, or the
        // freed fighter would hang in place.
        Assert.False(hero.isGrabPlayer || foe.isBeingPicked || foe.myRigidBody.IsKinematic);
        dojo.Run(1);
        Assert.True(foe.capsuleCollider.Ignores(hero.capsuleCollider));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_thrown_fighter_fells_another_and_lands_without_a_reaction(bool is2D)
    {
        var (hero, foe) = dojo.Duel(is2D: is2D);
        // The bystander stands in the line of the throw and takes the full throw damage, while the
        // thrown fighter loses only 2 on landing.
        var bystander = dojo.Add(team: 1, x: 3.4f, is2D: is2D);
        dojo.Tap(BattleControls.PickUp);
        dojo.Run(0.8f);

        dojo.Tap(BattleControls.Heavy);
        dojo.Run(2);

        Assert.Equal(foe.Get<PickupAbleObject>().throwDamage, bystander.Lost);
        Assert.Equal(HitDirections.Blast, bystander._hitObject.m_lastHitDirection);
        Assert.Equal(2, foe.Lost);
        Assert.Equal(DownTypes.NoReaction, foe._hitObject.m_lastDownType);
    }

    [Fact]
    public void A_thrown_fighter_that_rolls_away_is_no_missile_any_more()
    {
        var (_, foe) = dojo.Duel();
        var load = foe.Get<PickupAbleObject>();
        // A long throw keeps the load in its THROWN state while it lies on the ground, which is
        // the moment the roll has to interrupt.
        load.throwDistance = 12;
        dojo.Tap(BattleControls.PickUp);
        dojo.Run(0.8f);
        dojo.Tap(BattleControls.Heavy);
        dojo.World.RunUntil(() => foe.isDownStill, 2);
        Assert.Equal(PickupState.THROWN, load.pickState);

        foe.DoRoll();
        dojo.World.Tick(3);

        Assert.Equal(("Roll", PickupState.IDLE), (foe.State, load.pickState));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void Neither_an_ally_nor_an_invulnerable_enemy_can_be_lifted(int team, bool isInvulnerable)
    {
        var (hero, other) = dojo.Duel(distance: 0.9f);
        // Giving the other fighter the hero's team 0 makes it an ally; in the second case it stays
        // an enemy but is invulnerable.
        other._hitObject.m_team = team;
        if (isInvulnerable)
            other.DoGodMode();
        var hasGrabbed = false;
        hero.eventPickup.Add(() => hasGrabbed = true);

        dojo.Tap(BattleControls.PickUp);
        // Waiting for the grab event makes sure the attempt was made, so the empty hands below are
        // not merely a matter of checking too early.
        dojo.World.RunUntil(() => hasGrabbed, 1);

        Assert.Null(hero.CarriedObject);
        Assert.False(other.isBeingPicked);
    }

    [Fact]
    public void A_banana_heals_in_one_sitting_and_its_peel_fells_whoever_runs_onto_it()
    {
        var (hero, foe) = dojo.Duel(distance: 4);
        hero._hitObject.SetHealth(500);
        var banana = Lift(hero, PropTemplates.Banana);

        dojo.Tap(BattleControls.Light);
        dojo.Run(3);
        // With 500 of 1000 health missing, one tap restores 240 and leaves 260 lost.
        Assert.Equal(260, hero.Lost, 0.1f);
        Assert.False(banana.Object.Active || hero.isGrabBanana);

        // The peel is an object of its own that appears once the banana is eaten; it trips a
        // runner for 1 damage and is then used up.
        var peel = SceneList.Current.Find<BananaPill>()!;
        foe.Object.Position = peel.Object.Position.Flat + Vector3.Right * 3;
        foe.DoMoveDirection(Vector3.Left);
        dojo.World.RunUntil(() => foe.isDown, 2);
        Assert.Equal((1, DamageFrom.SLIP), (foe.Lost, foe._hitObject.m_lastDamageFrom));
        Assert.False(peel.Object.Active);
    }

    [Fact]
    public void A_dropped_banana_no_longer_feeds_its_eater()
    {
        var (hero, _) = dojo.Duel(distance: 30);
        var banana = Lift(hero, PropTemplates.Banana).Get<BananaItem>();
        dojo.Tap(BattleControls.Light);
        // The eater is set when the meal begins, so the release below interrupts it midway.
        dojo.World.RunUntil(() => banana.eater == hero, 1);

        hero.Get<PickupController>().DoReleasePickup();
        dojo.Run(2);

        Assert.Null(banana.eater);
        Assert.Equal(banana.hitObject.m_StartingHealth, banana.hitObject.m_CurrentHealth);
    }

    [Fact]
    public void A_counter_sends_a_flying_crate_back_at_its_thrower()
    {
        var (hero, foe) = dojo.Duel(distance: 4);
        var crate = Lift(hero, PropTemplates.Crate);
        dojo.Tap(BattleControls.Heavy);
        // The foe stands at 4, so past 2.2 the crate is in flight but has not reached it.
        dojo.World.RunUntil(() => crate.Object.Position.X > 2.2f, 1);

        // The counter pushes upward, yet the crate must head for its thrower, so the course comes
        // from the new target and not from this force.
        crate.hitObject.TakeDamage(9, foe.Object, foe.Object, Vector3.Up * 9, 0, 0, DamageFrom.COUNTER);
        dojo.Run(1);

        Assert.Same(hero._hitObject, crate.targetHitObject);
        Assert.Equal((crate.throwDamage, 0), (hero.Lost, foe.Lost));
    }

    /// <summary>
    /// Places the prop 0.9 units to the fighter's right, gives the sensor 0.2 seconds to notice it,
    /// then taps and waits out the lifting motion. The final check stops a test early if something
    /// else was picked up.
    /// </summary>
    PickupAbleObject Lift(PlayerControl fighter, Template template)
    {
        var prop = template.Instantiate(fighter.Object.Position + Vector3.Right * 0.9f).Get<PickupAbleObject>();
        dojo.Run(0.2f);
        dojo.Tap(BattleControls.PickUp);
        dojo.Run(1);
        Assert.Same(prop, fighter.Get<PickupController>().pickObject);
        return prop;
    }
}
