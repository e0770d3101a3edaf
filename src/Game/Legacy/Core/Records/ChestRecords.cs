namespace Brawlix.Legacy;

public enum ChestType
{
    Rare,
    Epic,
    Legend,
}

public enum ChestSlotState
{
    Empty,
    Locked,
    Unlocking,
    Unlocked,
}

/// <summary>One line of a chest's contents.</summary>
public sealed class ItemInChest
{
    /// <summary>The id of a fighter, a skill or a currency card.</summary>
    public string cardId = "";

    public int quantity = 1;
    public Rarity rarity;
}

/// <summary>The contents of one chest.</summary>
public sealed class ChestModel
{
    public ChestType chestType;
    public List<ItemInChest>? listItem;
}

/// <summary>A chest slot, a free chest, or a chest that was won and is not yet placed. Its stamps are UTC file times.</summary>
public sealed class ChestSlot
{
    public ChestSlotState state;
    public string arenaId = "";
    public int gold;
    public int diamond;
    public int cardsAmount;
    public int atleastEpic;
    public int atleastLegend;
    public ChestModel? chestModel;

    /// <summary>In seconds.</summary>
    public double unlockDuration;

    public long unlockETA;
    public long assignTimeStamp;
}
