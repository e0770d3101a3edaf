/*
 * Plays out blows between fighters in a dojo and checks damage, reaction, victim and recovery. A
 * test sets up a duel, may put the hero in a stance with Take, presses buttons, and steps the
 * world by a fixed time or until a condition holds. It then compares Lost, the damage a fighter
 * has taken so far, and the animation states. xUnit builds a new instance of the class for each
 * case, so no dojo is shared between cases, and Dispose ends it. The last two tests drive
 * animation state behaviours directly, without an attack.
 */
using Brawlix.Battle;
using Brawlix2;
using static Brawlix.Battle.BattleControls;

namespace Brawlix.Game.Tests.Battle;

public sealed class AttackTests : IDisposable
{
    readonly Dojo dojo = new();

    /// <summary>
    /// One case per row of the fighter table, so a fighter added there is tested without a change
    /// here.
    /// </summary>
    public static TheoryData<string> FighterIds => [.. GameTables.Fighters.Select(row => row.name)];

    public void Dispose() => dojo.Dispose();

    [Theory]
    [MemberData(nameof(FighterIds))]
    public void Every_fighters_jab_lands_within_a_seventh_of_a_second(string id)
    {
        var (_, foe) = dojo.Duel(id);

        Controls.Current.Tap(Light);
        // A seventh of a second is about 0.143, so 0.14 is just inside the limit that the test
        // name gives.
        dojo.Run(0.14f);

        Assert.Equal(Dojo.Attack, foe.Lost);
    }

    /// <summary>
    /// The stance decides what a button does: Light deals 10 from a stand, but 15 as a pop out of a
    /// guard or as a running punch. An empty stance means a plain stand.
    /// </summary>
    [Theory]
    [InlineData("", Light, DamageFrom.LIGHT, 10, "HitHigh")]
    [InlineData("", Heavy, DamageFrom.HARD, 20, "Stagger")]
    [InlineData("guarding", Light, DamageFrom.POP, 15, "Pop")]
    [InlineData("guarding", Heavy, DamageFrom.COUNTER, 22, "Blast")]
    [InlineData("running", Light, DamageFrom.RUN_PUNCH, 15, "Blast")]
    [InlineData("running", Heavy, DamageFrom.RUN_KICK, 20, "Blast")]
    [InlineData("jumping", Heavy, DamageFrom.HARD, 20, "Blast")]
    public void Each_attack_hits_once_with_its_own_damage_and_reaction(
        string stance,
        string button,
        DamageFrom source,
        float damage,
        string reaction
    )
    {
        // A run or a jump carries the hero forward, so those cases start 3 away, while the rest
        // start within reach.
        var (hero, foe) = dojo.Duel(distance: stance is "running" or "jumping" ? 3 : Dojo.InReach);
        Take(stance, hero);

        dojo.Tap(button);
        // Stops as soon as the victim is hurt, so that the source and the reaction are read before
        // another state replaces them.
        dojo.World.RunUntil(() => foe.isHurt, 1);
        Assert.Equal((source, reaction), (foe._hitObject.m_lastDamageFrom, foe.State));

        // Take leaves Guard held in the guarding cases, and the wait below needs the hero back in
        // Idle.
        Controls.Current.Release(Guard);
        dojo.World.RunUntil(() => foe.State == "Idle" && hero.State == "Idle", 4);
        // Damage is compared after both fighters have come to rest, so a blow that landed twice
        // would show up as a doubled sum.
        Assert.Equal(damage, foe.Lost, 0.01);
        Assert.Empty(dojo.World.Host.Logged(LogLevel.Error));
    }

    /// <summary>
    /// The totals are sums of the single blows, 10 for L and 20 for H. LHLL, for example, gives 10
    /// + 20 + 10 + 10 = 50.
    /// </summary>
    [Theory]
    [InlineData("LLLL", 40)]
    [InlineData("HHH", 60)]
    [InlineData("LLHH", 60)]
    [InlineData("LHLL", 50)]
    public void Chains_connect_without_letting_the_victim_act_and_end_on_the_floor(string presses, float damage)
    {
        var (_, foe) = dojo.Duel();

        foreach (var press in presses)
        {
            var before = foe.Lost;
            dojo.Tap(press == 'L' ? Light : Heavy);
            // The wait has two ways out: new damage, or a victim that is no longer hurt. The
            // second counts only after the first hit, because before that the victim is unhurt
            // anyway. The assertion below tells the two apart.
            dojo.World.RunUntil(() => foe.Lost > before || (before > 0 && !foe.isHurt), 1);
            Assert.True(foe.Lost > before, $"The victim recovered before the {press} that followed {before} damage.");
            dojo.World.Tick();
        }

        dojo.World.RunUntil(() => foe.isDown, 2);
        Assert.Equal(damage, foe.Lost);
    }

    [Fact]
    public void An_uppercut_opens_an_air_chain()
    {
        var (hero, foe) = dojo.Duel();
        // Light out of a guard is the uppercut. The guard is let go right after the press, and the
        // jump follows 0.1 seconds after the hit, to meet the victim in the air.
        Take("guarding", hero);
        dojo.Tap(Light);
        Controls.Current.Release(Guard);
        dojo.World.RunUntil(() => foe.isHurt, 1);
        dojo.Run(0.1f);
        dojo.Tap(Jump);
        dojo.Run(0.3f);

        for (var hit = 1; hit <= 4; hit++)
        {
            // Taken anew for each press, so that damage from an earlier hit cannot end the wait.
            // The victim must still be off the ground after all four hits.
            var before = foe.Lost;
            dojo.Tap(Light);
            dojo.World.RunUntil(() => foe.Lost > before, 0.5f);
            Assert.False(foe.isOnGround);
        }

        dojo.World.RunUntil(() => foe.isDown && hero.isOnGround, 2);
    }

    [Fact]
    public void A_downed_enemy_is_stomped_and_gets_up_invulnerable()
    {
        var (hero, foe) = dojo.Duel();
        // Knocks the foe down at the price of 1 damage, which is why the stomp is later recognised
        // by a loss above 1.
        foe.Suffer(1, hero, downType: DownTypes.FromFront);
        dojo.World.RunUntil(() => foe.isDownStill, 2);

        dojo.Tap(Light);
        // The same button that jabs a standing foe has to choose the stomp here, and the state
        // shows it straight after the press.
        Assert.Equal("Stomp", hero.State);
        dojo.World.RunUntil(() => foe.Lost > 1, 1);

        dojo.World.RunUntil(() => !foe.isSick, 2);
        Assert.True(foe.isGod);
    }

    [Fact]
    public void Blows_miss_team_mates_whoever_is_behind_and_other_lanes()
    {
        var (_, foe) = dojo.Duel();
        // One bystander for each reason to be spared: a team-mate in front at 0.9, an enemy behind
        // at -1, and an enemy in front but 1.5 away in depth.
        PlayerControl[] spared = [dojo.Add(x: 0.9f), dojo.Add(team: 1, x: -1), dojo.Add(team: 1, x: 1, z: 1.5f)];

        dojo.Tap(Light);
        dojo.Run(0.5f);

        // Shows that the blow did come out and land. Without this, the zeros below would also hold
        // for an attack that never happened.
        Assert.Equal(Dojo.Attack, foe.Lost);
        Assert.All(spared, fighter => Assert.Equal(0, fighter.Lost));
    }

    [Theory]
    [InlineData(-1, DownTypes.FromFront)]
    [InlineData(1, DownTypes.FromBehind)]
    public void A_victim_falls_by_the_side_it_is_hit_from(float facing, int downType)
    {
        var (hero, foe) = dojo.Duel();
        // The foe stands to the right of the hero, so facing -1 looks at the hero and is hit from
        // the front, while facing 1 turns its back.
        foe.DoSetFacingDirection(Vector3.Right * facing);

        Assert.Equal(downType, hero.GetDownTypeOfTarget(foe.Object));
    }

    /// <summary>
    /// The counter takes 22 of the 100 health and leaves 78, the same damage as it deals to a
    /// fighter. A jab leaves the shot whole.
    /// </summary>
    [Theory]
    [InlineData("", Light, 100)]
    [InlineData("guarding", Heavy, 78)]
    public void Only_a_counter_hits_projectiles(string stance, string button, float left)
    {
        // The foe is put 20 away so that the shot alone is in front of the hero.
        var (hero, _) = dojo.Duel(distance: 20);
        var shot = new SceneObject("Shot")
        {
            Tag = Tags.Projectile,
            Layer = Layers.Player,
            Position = new(1.1f, 1, 0),
        };
        // A kinematic body hangs in the air instead of falling, and a trigger can be touched
        // without pushing the hero away.
        shot.Add(new Body { IsKinematic = true });
        shot.Add(new SphereCollider { IsTrigger = true });
        var hittable = shot.Add<HitAbleObject>();
        Take(stance, hero);

        dojo.Tap(button);
        dojo.Run(0.6f);

        Assert.Equal(left, hittable.m_CurrentHealth, 0.01);
    }

    [Fact]
    public void A_grabbed_enemy_alone_is_pummelled_and_then_thrown()
    {
        var (hero, foe) = dojo.Duel();
        // An enemy right next to the one that gets grabbed, close enough to be struck if the
        // pummelling were not limited to the victim.
        var bystander = dojo.Add(team: 1, x: 1.3f, z: 0.3f);
        dojo.Tap(PickUp);
        dojo.World.RunUntil(() => hero.State == "CarryFighter", 1);

        dojo.Tap(Light);
        dojo.Run(0.45f);
        // The jab's damage goes to the carried foe and none of it to the bystander.
        Assert.Equal((Dojo.Attack, 0), (foe.Lost, bystander.Lost));

        // Clears the path of the throw, which goes to the right, by moving the bystander to the
        // far left.
        bystander.Object.Position = Vector3.Left * 5;
        dojo.Tap(Heavy);
        dojo.World.RunUntil(() => foe.isDown, 2);
        Assert.InRange(foe.Object.Position.X - hero.Object.Position.X, 2.5f, 8);
        dojo.World.RunUntil(() => !foe.isSick && hero.State == "Idle", 3);
    }

    [Fact]
    public void Armour_and_a_sleeping_mind_last_for_as_long_as_states_that_carry_them()
    {
        var fighter = dojo.Add();
        var (animator, mind) = (fighter.animator, fighter.Object.AddChild(ObjectNames.AIGo));
        // The first state carries both armour and a sleeping mind, the second one armour alone.
        StateBehaviour[] first = [new UnStopAbleAnimationState(), new DisableAIWhileInThisState()];
        var second = new UnStopAbleAnimationState();

        Array.ForEach(first, behaviour => behaviour.OnEnter(animator, animator.Current));
        Assert.Equal((true, false), (fighter.IsArmor(), mind.Active));

        // The second state is entered before the first is left, so two states claim the armour for
        // a moment. When the first one ends, the armour must stay because the second still holds
        // it, whereas the mind wakes because nothing else keeps it asleep.
        second.OnEnter(animator, animator.Current);
        Array.ForEach(first, behaviour => behaviour.OnExit(animator, animator.Current));
        second.OnUpdate(animator, animator.Current);
        Assert.Equal((true, true), (fighter.IsArmor(), mind.Active));

        second.OnExit(animator, animator.Current);
        Assert.False(fighter.IsArmor());
    }

    /// <summary>
    /// Enters and exits must balance. After two enters, the first exit keeps the id at 7, the
    /// second evens the count, and the third is one too many. The single logged error shows that
    /// the second exit was still accepted.
    /// </summary>
    [Fact]
    public void A_state_id_outlasts_a_reentry_and_survives_an_exit_too_many()
    {
        var animator = dojo.Add().animator;
        var (id, state) = (new AnimatorStateId { stateId = 7 }, animator.Current);
        id.OnEnter(animator, state);
        id.OnEnter(animator, state);

        id.OnExit(animator, state);
        Assert.Equal(7, animator.GetInt(AnimParams.StateId));
        id.OnExit(animator, state);
        id.OnExit(animator, state);

        Assert.Equal(["-1Error:: State Exit before Enter"], dojo.World.Host.Logged(LogLevel.Error));
    }

    /// <summary>
    /// Brings the hero into a stance before the button under test is pressed. "guarding" keeps
    /// Guard held, so a caller that needs the hero idle again must release it. "running" takes two
    /// taps of the stick, and "jumping" lets 0.35 seconds pass to be well off the ground. An empty
    /// stance matches no case and changes nothing.
    /// </summary>
    void Take(string stance, PlayerControl hero)
    {
        switch (stance)
        {
            case "guarding":
                Controls.Current.Press(Guard);
                dojo.World.RunUntil(() => hero.isGuard, 0.1f);
                break;
            case "running":
                dojo.Tap(Stick);
                dojo.Tap(Stick);
                dojo.World.RunUntil(() => hero.State == "Run", 0.1f);
                break;
            case "jumping":
                dojo.Tap(Jump);
                dojo.Run(0.35f);
                break;
        }
    }
}
