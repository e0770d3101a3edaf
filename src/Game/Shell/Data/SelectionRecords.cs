namespace Brawlix.Shell;

/// <summary>A fighter that one screen names for another.</summary>
public abstract class FighterSelection : DataComponentBase
{
    public string FighterId = "";
}

/// <summary>The fighter that the player fights with.</summary>
public sealed class DataComSelectFighterForPlay : FighterSelection;

/// <summary>The fighter on the detail screen.</summary>
public sealed class DataComSelectedFighterForDetail : FighterSelection;

/// <summary>The fighter whose pass is offered.</summary>
public sealed class DataComSelectFighterForBannerPass : FighterSelection;

/// <summary>The fighter whose pass track is shown.</summary>
public sealed class DataComSelectFighterForProgressPass : FighterSelection;

/// <summary>The fighter that has just joined the player.</summary>
public sealed class DataComUnlockFighter : FighterSelection;

/// <summary>The card on show, as an index into the card stacks.</summary>
public sealed class DataComSelectedCardDetail : DataComponentBase
{
    public int Index = -1;
}

/// <summary>The card slot that is being filled.</summary>
public sealed class DataComSelectEquipCardSlot : DataComponentBase
{
    public int Index = -1;
}

/// <summary>Whether the detail screen's card grid is open.</summary>
public sealed class DataComShowCardList : DataComponentBase
{
    public bool IsShow;
}

/// <summary>The card that is being fused.</summary>
public sealed class DataComSelectCardFuse : DataComponentBase
{
    public string CardId = "";
    public int Star;
}

/// <summary>What the promotion cut-scene shows.</summary>
public sealed class DataComPromoteScene : DataComponentBase
{
    public string FigherId = "";
    public string ShardCardId = "";
    public int ShardStar;
}

/// <summary>What the last upgrade raised: one of the <see cref="UpgradeCodes"/>, or -1.</summary>
public sealed class DataComUpgradeWhat : DataComponentBase
{
    public int Value = -1;
}

/// <summary>The chest to open.</summary>
public sealed class DataComSelectLootboxForOpen : DataComponentBase
{
    public string LootboxId = "";
    public bool IsFree;
}

/// <summary>The gold pack whose purchase awaits confirmation.</summary>
public sealed class DataComSelectConvertGoldPackage : DataComponentBase
{
    public string FriendlyId = "";
    public int DiamondCost;
    public int GainGold;
}

/// <summary>The tab on which the shop is to open.</summary>
public sealed class DataComShopShortcut : DataComponentBase
{
    public string Value = "";
}

/// <summary>The pass reward that was just claimed.</summary>
public sealed class DatacomShowCliamedItem : DataComponentBase
{
    public string FriendlyId = "";
    public PassRewardType RewardType = PassRewardType.None;
}

/// <summary>Where a screen that can be reached from several places returns to.</summary>
public sealed class DataComStateHistory : DataComponentBase
{
    public string LastState = "";
}

/// <summary>One of the <see cref="GameModes"/>, or empty before the first choice.</summary>
public sealed class DataComSelectedGameMode : DataComponentBase
{
    public string Value = "";
}

/// <summary>The fighters picked for a team match, in the order picked.</summary>
public sealed class DataComTeam : DataComponentBase
{
    public List<string> ListFighterId = [];
}
