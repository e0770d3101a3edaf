/*
 * Turns a fighter's base statistics and equipped cards into the values it fights with. EquipCards
 * fills the fighter's card list; UpdateCardBehavior, called from OnFrame, passes a copy of the
 * base statistics through those cards and hands it to ApplyStat, which writes it to the fighter,
 * its health and its mana. Each fighter with a card list also needs an entry in
 * _dictPlayerBaseSkillAndMp, which ApplyStat reads without a check.
 */
using Brawlix.Abilities;

namespace Brawlix.Battle;

// A fighter's statistics are made anew on each frame, from its base statistics and its cards.
public abstract partial class BaseGameLogic
{
    readonly Dictionary<PlayerControl, List<_BaseCardBehavior>> _dictPlayerAndCards = [];
    readonly Dictionary<PlayerControl, PlayerBaseSkillDamageAndMp> _dictPlayerBaseSkillAndMp = [];

    void EquipCards(PlayerControl fighter, PlayerInGame entry)
    {
        // A fighter without cards still gets an empty list, so its base statistics are applied all
        // the same.
        var cards = _dictPlayerAndCards[fighter] = [];
        foreach (var friendlyId in entry.B4EquipCardFriendlyIds.Where(id => !string.IsNullOrEmpty(id)))
        {
            var (cardId, star) = CardLookup.Instance.CardIdAndStar(friendlyId);
            if (CardLookup.CreateCardBehavior(cardId, Object) is not { } card)
                continue;
            if (CardLookup.Instance.GetCard(card.CardId)?.AtStar(star) is null)
            {
                Log.Error($"The card table has no row for {card.CardId} at star {star}, so the slot is left empty.");
                // The card exists by now but has not been started, so it is destroyed instead of
                // listed.
                card.Destroy();
                continue;
            }
            card.OnStart(fighter, entry, star);
            cards.Add(card);
        }
    }

    void UpdateCardBehavior()
    {
        foreach (var (fighter, cards) in _dictPlayerAndCards)
        {
            // The cards change a clone, or their bonuses would pile up in _baseStat frame after
            // frame.
            var stat = fighter._baseStat.Clone();
            foreach (var card in cards)
                card.OnUpdate(ref stat);
            fighter._finalStat = stat;
            ApplyStat(fighter, stat);
        }
    }

    /// <remarks>Health, guard and mana are each refilled when their maximum changes.</remarks>
    void ApplyStat(PlayerControl fighter, in CharacterAttributeModel stat)
    {
        var (health, bases) = (fighter._hitObject, _dictPlayerBaseSkillAndMp[fighter]);
        // Without this test the refill would heal the fighter on every frame.
        if (health.m_StartingHealth != stat.InGameHp)
            health.SetMaxHealth(stat.InGameHp, isFullCurrentHealth: true);
        health.m_damageReduction = stat.DamageReduction;

        fighter.attack = stat.InGameAttack;
        fighter.LightAttack_Multiply = stat.LightAttack_Multiply;
        fighter.HardAttack_Multiply = stat.HardAttack_Multiply;
        fighter.UppercutAttack_Multiply = stat.UppercutAttack_Multiply;
        fighter.CounterAttack_Multiply = stat.CounterAttack_Multiply;
        fighter.RunKickAttack_Multiply = stat.RunKickAttack_Multiply;
        fighter.RunPunchAttack_Multiply = stat.RunPunchAttack_Multiply;
        fighter.moveSpeed = stat.MoveSpeed;
        fighter.BonusGodTime = stat.BonusGodTime;

        var maxGuard = bases.BaseMaxGuard + stat.GuardBonus;
        if (fighter.MaxGuard != maxGuard)
            fighter.MaxGuard = fighter.curGuard = maxGuard;

        // Multiplies the stored base power, not the current damage: 1.2 on 100 stays 120, where
        // compounding would give 144 on the next frame.
        fighter.slotSkill[0].skillDamage = stat.Skill1_PowerMultily * bases.BaseSkill1_Power;
        fighter.slotSkill[1].skillDamage = stat.Skill2_PowerMultiply * bases.BaseSkill2_Power;

        var (mana, maxMana) = (bases.ManaController, ManaController.BaseMaxMp + stat.BonusMaxMp);
        mana.regenPerSec = stat.mpRegen;
        // Anything added below this return runs only when the maximum changes.
        if (mana.MaxMp == maxMana)
            return;
        mana.MaxMp = mana.CurMp = maxMana;
        Log.Info($"{fighter.Object} max mp {maxMana}");
    }

    sealed record PlayerBaseSkillDamageAndMp(
        float BaseSkill1_Power,
        float BaseSkill2_Power,
        ManaController ManaController,
        float BaseMaxGuard
    );
}
