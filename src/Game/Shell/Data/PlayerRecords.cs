namespace Brawlix.Shell;

/// <summary>The server's catalogue.</summary>
public sealed class DataComCatalogItems : DataComponentBase
{
    public List<CatalogItem> Items = [];
    public Dictionary<string, string> DictFriendlyIdToId = [];

    public CatalogItem? FindById(string? id) => Items.Find(item => item.Id == id);

    public CatalogItem? Find(string friendlyId) => FindById(DictFriendlyIdToId.GetValueOrDefault(friendlyId));

    /// <summary>What an item costs; none when it is not for sale.</summary>
    public int? PriceOf(string friendlyId) =>
        Find(friendlyId) is { PriceOptions.Prices: [{ Amounts: [var cost, ..] }, ..] } ? cost.Amount : null;

    public string PriceLabel(string friendlyId) => PriceOf(friendlyId)?.ToString("N0") ?? "-";
}

/// <summary>The game's mirror of what the player holds on the server.</summary>
public sealed class DataComInventoryItems : DataComponentBase
{
    public List<InventoryItem> Items = [];

    public InventoryItem? FindById(string? id) => Items.Find(item => item.Id == id);
}

/// <summary>The player's name and picture, and the currencies as derived from the inventory.</summary>
public sealed class DataComPlayerProfile : DataComponentBase
{
    public string PlayFabId = "";
    public string Name = "";
    public int Level = 1;
    public string FlagId = "";
    public string AvatarId = "";
    public int Gold;
    public int Diamond;
}

/// <summary>The player's lifetime figures.</summary>
public sealed class DataComPlayerStat : DataComponentBase
{
    public int TotalChestOpened;
    public float TotalDamage;
    public int TotalPlay;
    public int TotalWin;
    public int CurrentWinStreak;
    public int HighestWinStreak;
    public int TotalGoldSpent;
    public int TotalTrophies;
    public bool IsAskedForReview;
}

/// <summary>Every fighter's progress, in the order of the fighter table.</summary>
public sealed class DataComFighterProfiles : DataComponentBase
{
    public List<FighterProfile> Fighters = [];

    public FighterProfile? Find(string fighterId) => Fighters.Find(fighter => fighter.FighterId == fighterId);
}

/// <summary>The stacks of cards and shards, as derived from the inventory.</summary>
public sealed class DataComCardProfiles : DataComponentBase
{
    public List<CardProfile> Cards = [];
}

/// <summary>The copies owned of one card at one star.</summary>
public sealed class CardProfile
{
    public string CardId = "";
    public int Level = 1;
    public int Star;
    public int Amount { get; set; }
    public string FriendlyId = "";
}
