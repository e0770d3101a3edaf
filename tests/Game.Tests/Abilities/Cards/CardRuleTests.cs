/*
 * Checks the rules of single cards: when they must stay out, how copies combine, and how timing,
 * slot order and the other side's cards affect them. Wearing builds a CardTrial whose hero has the
 * given cards, and the trial's methods act out blows, combos, guards or casts and return the
 * damage or healing measured. Expected figures are worked out from Blow and from Share, which
 * reads the card table, so they follow a change of the table's values. Tests about healing first
 * lower the hero's health, since a full bar would hide it.
 */
namespace Brawlix.Game.Tests.Abilities;

public sealed class CardRuleTests
{
    /// <summary>
    /// What one blow costs when no card changes it, and so the figure to expect where a card stays
    /// out.
    /// </summary>
    const float Blow = CardTrial.Blow;

    // csharpier-ignore
    static readonly Dictionary<string, (int Card, Func<CardTrial, float> Damage)> Unmet = new()
    {
        ["exactly 70% health is not fresh"] = (3, t => t.Do(() => t.Hero._baseStat.hp = 2.5f).HeroWith(0.7f).Taken()),
        ["exactly 30% health is not low"] = (31, t => t.Do(() => t.Hero._baseStat.hp = 2.5f).HeroWith(0.3f).Taken()),
        ["a healthy beast is not cornered"] = (46, t => t.Struck()),
        ["half a bar of mana is enough"] = (49, t => t.Do(() => t.Foe.Mana = 50).Struck()),
        ["a hero is no monster"] = (15, t => t.Struck()),
        ["a friend still lives"] = (37, t => t.Taken()),
        ["a blow is no fall"] = (4, t => t.Taken()),
        ["it is another who falls"] = (4, t => t.Dealt(_ => t.Do(() => t.Foe.Suffer(Blow, t.Hero, DamageFrom.RESET_FLOOR)))),
        ["it is another who strikes"] = (35, t => t.Dealt(_ => t.Do(() => t.Foe.Suffer(Blow, t.Friend)))),
        ["the owner hurts himself"] = (35, t => -t.Healed(_ => t.Do(() => t.Hero.Suffer(Blow, t.Hero)))),
        ["it is another fighter's card"] = (21, t => t.Press(BattleControls.Skill1, 0.2f).Taken()),
    };

    /// <summary>
    /// The theory gets only the names, since delegates are poor test data; the name then finds its
    /// card and its scene in the table.
    /// </summary>
    public static TheoryData<string> UnmetConditions => [.. Unmet.Keys];

    [Theory]
    [MemberData(nameof(UnmetConditions))]
    public void A_card_does_nothing_when(string condition)
    {
        using var trial = Wearing(Unmet[condition].Card);
        // Each scene is arranged to come to exactly one plain blow if the card does nothing. Where
        // the owner hurts himself the healing measured is negative, so its sign is turned round.
        Assert.Equal(Blow, Unmet[condition].Damage(trial), 0.01f);
    }

    // csharpier-ignore
    static readonly Dictionary<int, (string Fighter, Func<CardTrial, float> Figure)> OtherSkill = new()
    {
        [17] = ("Moskel", t => t.HeroWith(0.5f).Healed(_ => t.Cast(0, 2))),
        [23] = ("Orrick", t => t.Change(() => t.Foe.Mana, _ => t.Cast(0, 2.4f))),
        [26] = ("Skarra", t => t.Change(() => t.Foe.Mana, _ => t.Cast(0, 2))),
    };

    /// <summary>These cards know their skill's hits by the caster's object, which no other move shares.</summary>
    [Theory]
    [InlineData(17)]
    [InlineData(23)]
    [InlineData(26)]
    public void A_card_of_one_skill_ignores_the_fighters_other_skill(int card)
    {
        // The same cast is played without and with the card, and must give the same figure.
        Assert.Equal(Play([]), Play([Id(card)]), 0.01f);

        float Play(string[] cards)
        {
            using var trial = new CardTrial(OtherSkill[card].Fighter, cards);
            var figure = OtherSkill[card].Figure(trial);
            // A cast that missed would give equal figures with and without the card and prove
            // nothing, so the enemy must have been hurt.
            Assert.True(trial.Foe.Health < trial.Foe.MaxHealth);
            return figure;
        }
    }

    [Fact]
    public void Copies_of_a_boost_add_up_while_those_of_a_plain_card_multiply()
    {
        // Boosts add: at a share of 0.2, two copies would make 1.4 blows and not 1.44. The second
        // strike is back to a plain blow, as the boost is used up by the first. This trial is
        // disposed of before the next one is built.
        using (var opener = Wearing(40, 40))
            Assert.Equal(
                (Blow * (1 + 2 * Share(40)), Blow),
                (MathF.Round(opener.Struck()), MathF.Round(opener.Struck()))
            );
        using var faller = Wearing(4, 4);
        // Two plain copies each take their share from what the other leaves: at 0.2 that would be
        // 0.8 * 0.8 = 0.64 of a blow, not 0.6.
        Assert.Equal(Blow * MathF.Pow(1 - Share(4), 2), faller.Taken(DamageFrom.RESET_FLOOR), 0.01f);
    }

    [Fact]
    public void A_new_combo_heals_again_at_the_count_of_the_last_heal()
    {
        using var trial = Wearing(19).HeroWith(0.5f);
        var first = trial.Healed(_ => trial.Combo(6));
        trial.Taken();
        // Five hits heal nothing and one more, the sixth, heals as much as the first combo of six
        // did. A card that remembered having healed at six would stay silent here.
        Assert.Equal(0, trial.Healed(_ => trial.Combo(5)));
        Assert.Equal(first, trial.Healed(_ => trial.Combo(1)), 0.01f);
        // Guards against both heals being 0, which would also be equal.
        Assert.True(first > 0);
    }

    [Fact]
    public void A_broken_guard_starts_its_second_anew()
    {
        using var trial = Wearing(20).HeroWith(0.5f);
        // Each guard lasts 0.3 seconds and is followed by a second without one. A count that went
        // on after the guard dropped would come due in that second and heal.
        Assert.Equal(
            0,
            trial.Healed(_ => trial.Guard(0.3f).Do(() => trial.World.Run(1)).Guard(0.3f).Do(() => trial.World.Run(1)))
        );
    }

    [Fact]
    public void Thorns_do_not_answer_thorns()
    {
        using var trial = Wearing(38);
        // The enemy gets the same card at the same star, so both sides could answer each other.
        CardLookup.CreateCardBehavior("XK_01_038", trial.Match.Object)!.OnStart(trial.Foe, new PlayerInGame(), star: 5);
        // If thorns answered thorns, the hero would lose more than the one blow, and the enemy
        // more than one share of it.
        Assert.Equal(Blow, trial.Taken(), 0.01f);
        Assert.Equal(Blow * Share(38), trial.Foe.Lost, 0.01f);
    }

    [Theory]
    [InlineData(7, 28, true)]
    [InlineData(28, 7, false)]
    public void A_card_sees_the_statistics_as_the_slots_before_it_left_them(int first, int second, bool seesBonus)
    {
        using var trial = Wearing(first, second).HeroWith(0.5f);
        // Card 28 heals a share of the maximum health it finds when its slot is reached. After
        // card 7 that includes the bonus; before it, only the base health counts.
        var health = seesBonus ? trial.Hero.MaxHealth : trial.Hero._baseStat.InGameHp;
        Assert.Equal(health * Share(28), trial.Healed(_ => trial.Do(() => trial.World.Run(3))), 0.01f);
    }

    [Fact]
    public void A_row_in_capitals_leaves_its_slot_empty()
    {
        // The row is changed while the trial is set up, before the card is put on. The lookup
        // minds case, so the lower-case id finds no row, the blow stays plain and the error names
        // the id.
        using var trial = new CardTrial(
            "Kestrion",
            [Id(12)],
            tuneTable: () => CardLookup.Instance.GetCard("xk_01_012")!.CardId = "XK_01_012"
        );
        Assert.Equal(Blow, trial.Taken(), 0.01f);
        Assert.Contains(trial.World.Host.Logged(LogLevel.Error), line => line.Contains("no row for xk_01_012"));
    }

    /// <summary>
    /// Cards are numbered from 1 and the table from 0. The trials wear them at star 5.
    /// </summary>
    static string Id(int card) => GameTables.Cards[card - 1].FriendlyId(5);

    /// <summary>
    /// Takes the row's last value, which matches the star 5 of Id as long as a row has five values,
    /// and turns the percentage into a share: 20 becomes 0.2.
    /// </summary>
    static float Share(int card) => GameTables.Cards[card - 1].Values[^1] / 100;

    static CardTrial Wearing(params int[] cards) => new("Kestrion", Array.ConvertAll(cards, Id));
}
