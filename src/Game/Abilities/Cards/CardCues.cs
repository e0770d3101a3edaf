namespace Brawlix.Abilities;

/// <summary>The addresses of the brief effects by which a card shows that it has acted on someone.</summary>
public static class CardCues
{
    public const string Heal = "fx_card_heal";
    public const string ManaGain = "fx_card_mana_gain";
    public const string ManaDrain = "fx_card_mana_drain";
    public const string Boost = "fx_card_boost";
    public const string Thorns = "fx_card_thorns";
    public const string Ward = "fx_card_ward";
    public const string ExtraLife = "fx_card_extra_life";
}
