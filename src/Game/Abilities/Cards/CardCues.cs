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

    /// <summary>How many of one cue a battle may show at once: one on each fighter of a team.</summary>
    public const int AtOnce = 3;

    public static readonly string[] All = [Heal, ManaGain, ManaDrain, Boost, Thorns, Ward, ExtraLife];
}
