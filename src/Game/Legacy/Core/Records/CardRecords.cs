namespace Brawlix.Legacy;

public enum CardType
{
    Character,
    Skill,
    Other,
}

public enum FreeChestType
{
    FreeDiamondWithAds,
    FreeGoldWithAds,
    FreeCharacter,
    FreeSkill,
}

/// <summary>What a result screen shows and grants after one battle.</summary>
public sealed class BattleRewardModel
{
    public int exp;
    public int rankPoint;
    public CurrencyModel? currency;
    public ChestSlot? chestSlotData;
}

/// <summary>A moment as a UTC file time, the form in which the earlier front end keeps every time.</summary>
public readonly record struct JsonDateTime(long value)
{
    public static implicit operator DateTime(JsonDateTime time) => DateTime.FromFileTimeUtc(time.value);

    public static implicit operator JsonDateTime(DateTime time) => new(time.ToFileTimeUtc());
}
