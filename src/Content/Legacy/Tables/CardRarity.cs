using Brawlix.Legacy;

namespace Brawlix.Content.Legacy.Tables;

/// <summary>The rarity of a chest line's id, as the fighter, skill and currency card tables give it.</summary>
static class CardRarity
{
    public static Rarity? Of(string id) =>
        CharacterLookup.Instance.GetCharacterModel(id)?.rarity
        ?? SkillLookup.Instance.GetSkillModel(id)?.rarity
        ?? GoldGemLookup.Instance.GetModel(id)?.rarity;
}
