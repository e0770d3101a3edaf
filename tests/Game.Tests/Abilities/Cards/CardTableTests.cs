/*
 * Plays a short scene twice for each card in the table that is not a shard, once with no card and
 * once with the card worn, and compares a single figure from the two plays. `Cases` maps a card's
 * number to the function that plays and measures the scene, to the effect that ties both results
 * to the card's value, and to any override of foe, value or tolerance. `A_card_changes_its_figure`
 * builds a fresh `CardTrial` for each play and disposes of it before the next begins. The small
 * helpers at the end turn raw damage, healing or mana into shares that can be compared with a
 * card's value.
 */
using static Brawlix.Battle.BattleControls;

namespace Brawlix.Game.Tests.Abilities;

/// <summary>Plays the same scene without a card and with it, and compares the one figure that the card should change.</summary>
public sealed class CardTableTests
{
    /// <summary>
    /// Counts from 1, so the row's values are read at `Star - 1`, while `FriendlyId` and `AtStar`
    /// are given the number as it stands.
    /// </summary>
    const int Star = 5;

    /// <summary>
    /// For a plain figure of 2 and a card value of 0.5, `Adds` expects 2.5, `Raises` 3, `Lowers` 1
    /// and `Becomes` 0.5.
    /// </summary>
    static readonly Effect Adds = (plain, value) => plain + value;
    static readonly Effect Raises = (plain, value) => plain * (1 + value);
    static readonly Effect Lowers = (plain, value) => plain * (1 - value);
    /// <summary>
    /// Ignores the plain figure, which suits effects that do not exist without the card. The plain
    /// play still counts, because the test also demands that the two figures differ.
    /// </summary>
    static readonly Effect Becomes = (_, value) => value;

    // csharpier-ignore
    static readonly Dictionary<int, Case> Cases = new()
    {
        [1] = new(Becomes, t => t.Do(() => t.Friend.HealthShare = 0.1f).Change(() => t.Friend.Health, _ => t.HeroWith(0)) / t.Hero.MaxHealth),
        [2] = new(Raises, t => t.Do(() => t.Foe._baseStat.hp = 100).FoeWith(0.25f).Dealt(_ => t.Cast(0, 3))),
        [3] = new(Lowers, t => t.HeroWith(0.75f).Taken()),
        [4] = new(Lowers, t => t.Taken(DamageFrom.RESET_FLOOR)),
        [5] = new(Adds, t => InAttacks(t, _ => t.Press(Light))),
        [6] = new(Becomes, t => -t.Change(() => t.Foe.Mana, _ => t.Cast(0))),
        [7] = new(Raises, t => t.Hero.MaxHealth - CharacterAttributeModel.BaseHp),
        [8] = new(Becomes, t => t.Pushes(_ => t.Cast(1))[1]),
        [9] = new(Adds, t => InAttacks(t, _ => t.Guard(0.2f).Press(Light))),
        [10] = new(Adds, t => t.HeroWith(0.1f).Healed(_ => t.Cast(0, 7)) / t.Hero.slotSkill[0].skillDamage),
        [11] = new(Adds, t => t.Match.listDeathMatchPlayer[0].life, TableValue: 100),
        [12] = new(Lowers, t => t.Taken()),
        [13] = new(Adds, t => InAttacks(t, _ => t.Dash().Press(Light))),
        [14] = new(Adds, t => t.Do(() => t.Hero._baseStat.mpRegen = 0).Press(Skill1, 2).Press(Skill1).Hero.Mana / t.Hero.slotSkill[0].mpUse),
        [15] = new(Raises, t => t.Struck(), Foe: "Gravok"),
        [16] = new(Raises, t => t.Dealt(_ => t.Cast(0, 3))),
        [17] = new(Becomes, t => StolenShare(t, slot: 1)),
        [18] = new(Adds, t => InAttacks(t, _ => t.Dash().Press(Heavy))),
        [19] = new(Becomes, t => HealedShare(t, _ => t.Combo(13)) / 2),
        [20] = new(Becomes, t => HealedShare(t, _ => t.Guard(2.6f)) / 2),
        [21] = new(Becomes, t => t.Press(Skill1, 0).SecondsUntil(() => t.Hero._hitObject.m_damageReduction < 0.4f), Slack: 0.06f),
        [22] = new(Adds, t => t.Do(() => t.Hero.Mana = 0).Change(() => t.Hero.Mana, _ => t.Do(() => t.World.Tick(58)))),
        [23] = new(Becomes, t => DrainPerHit(t, slot: 1)),
        [24] = new(Adds, t => t.Do(() => t.Hero.Mana = 0).Change(() => t.Hero.Mana, _ => t.Guard(1.5f))),
        [25] = new(Raises, t => t.Dealt(_ => t.Cast(1))),
        [26] = new(Becomes, t => -t.Change(() => t.Foe.Mana, _ => t.Cast(1))),
        [27] = new(Raises, t => t.Pushes(_ => t.Press(Heavy, 0.35f).Press(Heavy, 0.35f).Press(Heavy, 2))[^1]),
        [28] = new(Becomes, t => HealedShare(t, _ => t.Do(() => t.World.Run(6))) / 2),
        [29] = new(Adds, t => t.Hero.curGuard),
        [30] = new(Becomes, t => StolenShare(t, slot: 0)),
        [31] = new(Lowers, t => t.HeroWith(0.25f).Taken()),
        [32] = new(Raises, t => t.Press(Skill2).Hero.slotSkill[1].Object.FindBelow<SphereCollider>()!.Bounds.Size.X),
        [33] = new(Becomes, t => -t.Change(() => t.Foe.Mana, _ => t.Press(Light).Press(Heavy))),
        [34] = new(Adds, t => t.Press(Skill2, 2).SecondsUntil(() => t.Match.listDeathMatchPlayer[3].playerControl is { IsDie: true } or { isReadyToSpawn: true }), Slack: 0.06f),
        [35] = new(Raises, t => t.Struck()),
        [36] = new(Adds, t => InAttacks(t, _ => t.Guard(0.2f).Press(Heavy))),
        [37] = new(Lowers, t => t.Do(t.Friend.DoDie).Taken()),
        [38] = new(Becomes, t => t.Dealt(_ => t.Do(() => t.Taken())) / CardTrial.Blow),
        [39] = new(Adds, t => t.Press(Skill2, 0.1f).Hero.animator.GetFloat(AnimParams.VexilFireballCastSpeed)),
        [40] = new(Raises, t => t.Struck() / t.Struck()),
        [41] = new(Adds, t => t.FoeAt(2).Press(Skill1, 1).SecondsUntil(() => !t.Foe.isMicro), Slack: 0.06f),
        [42] = new(Adds, t => t.Do(t.Hero.DoGodMode).SecondsUntil(() => !t.Hero.isGod), Slack: 0.06f),
        [43] = new(Becomes, t => -t.Change(() => t.Foe.Mana, _ => t.Press(Light).FoeAt(Dojo.InReach).Press(Heavy))),
        [44] = new(Adds, t => InAttacks(t, _ => t.Press(Heavy))),
        [45] = new(Raises, t => t.Pushes(_ => t.Cast(0, Dojo.InReach))[0]),
        [46] = new(Raises, t => t.HeroWith(0.25f).Struck()),
        [47] = new(Raises, t => t.Dealt(_ => t.Cast(0, 3))),
        [48] = new(Raises, t => t.Do(() => Controls.Current.Feed(Stick, -Vector2.UnitX), 0.6f).Hero.myRigidBody.Velocity.X),
        [49] = new(Raises, t => t.Do(() => t.Foe.Mana = 49).Struck()),
        [50] = new(Adds, t => t.Press(Skill1, 0.1f).Hero.animator.GetFloat(AnimParams.OssikKillerCrossCastSpeed)),
        [51] = new(Adds, t => t.Do(() => t.Hero.Get<ManaController>().Add(1000)).Hero.Mana),
    };

    /// <summary>The figure with the card, from the figure without it and the card's value.</summary>
    delegate float Effect(float plain, float value);

    /// <summary>
    /// The numbers run from 1 to the count of rows that are not shards, yet they index the whole
    /// table, so shard rows have to come after the others. A new card needs an entry in `Cases`
    /// under its number, or the lookup throws.
    /// </summary>
    public static TheoryData<int> Numbers => [.. Enumerable.Range(1, GameTables.Cards.Count(row => !row.IsShard))];

    [Theory]
    [MemberData(nameof(Numbers))]
    public void A_card_changes_its_figure(int number)
    {
        var (test, row) = (Cases[number], GameTables.Cards[number - 1]);
        // A description that holds "{0}%" marks a value in percent, so 25 becomes 0.25, while
        // other values are used unscaled. A `TableValue` is scaled in the same way as the row's
        // own.
        var value = (test.TableValue ?? row.Values[Star - 1]) / (row.Description.Contains("{0}%") ? 100 : 1);
        var (plain, worn) = (Play([]), Play([row.FriendlyId(Star)]));

        // The tolerance is half a percent of the figure with the card, so 200 may be off by 1.
        // Figures timed with `SecondsUntil` give a fixed `Slack` instead, since the clock moves in
        // ticks.
        Assert.Equal(test.Effect(plain, value), worn, test.Slack ?? Math.Abs(worn) * 0.005f);
        // Guards against an empty pass: a value of 0, or one smaller than the tolerance, would
        // satisfy the check above even if the card did nothing.
        Assert.NotEqual(plain, worn);

        float Play(string[] cards)
        {
            // The `using` ends this world before the second play starts. A card tied to no fighter
            // has an empty tag and is tried on Kestrion.
            using var trial = new CardTrial(row.FighterTag == "" ? "Kestrion" : row.FighterTag, cards, test.Foe, Tune);
            Assert.NotNull(CardLookup.Instance.GetCard(row.CardId)!.Picture);
            return test.Figure(trial);
        }

        // Runs in both plays, so they share the same table and differ only in what the hero wears.
        void Tune()
        {
            if (test.TableValue is { } tuned)
                CardLookup.Instance.GetCard(row.CardId)!.AtStar(Star)!.Value = tuned;
        }
    }

    /// <summary>
    /// Expresses damage in multiples of the hero's attack: 150 damage at an attack of 100 gives
    /// 1.5. The play runs first and the attack is read afterwards, as operands are evaluated from
    /// left to right.
    /// </summary>
    static float InAttacks(CardTrial trial, Func<CardTrial, CardTrial> play) => trial.Dealt(play) / trial.Hero.attack;

    /// <summary>
    /// Starting at half health leaves room for the healing to show.
    /// </summary>
    static float HealedShare(CardTrial trial, Func<CardTrial, CardTrial> play) =>
        trial.HeroWith(0.5f).Healed(play) / trial.Hero.MaxHealth;

    /// <summary>
    /// Divides what the hero gained by what the foe lost, so 20 healed from 100 damage gives 0.2.
    /// </summary>
    static float StolenShare(CardTrial trial, int slot) =>
        trial.HeroWith(0.5f).Healed(_ => trial.Cast(slot, 2)) / trial.Foe.Lost;

    /// <summary>
    /// Relies on the trial starting the foe at `BaseMaxMp` with no regeneration, so the missing
    /// mana is what the hits took. Three hits that leave 30 missing give 10 per hit.
    /// </summary>
    static float DrainPerHit(CardTrial trial, int slot)
    {
        var hits = trial.Pushes(_ => trial.Cast(slot)).Count;
        return (ManaController.BaseMaxMp - trial.Foe.Mana) / hits;
    }

    /// <param name="TableValue">Stands in for the table's, where that leaves the outcome to chance.</param>
    sealed record Case(
        Effect Effect,
        Func<CardTrial, float> Figure,
        string Foe = "Ossik",
        float? TableValue = null,
        float? Slack = null
    );
}
