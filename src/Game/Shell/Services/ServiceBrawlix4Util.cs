namespace Brawlix.Shell;

/// <summary>The arithmetic of the inventory mirror, and the other rules that several screens share.</summary>
public sealed partial class ServiceBrawlix4Util : Component
{
    static readonly WorldLocal<DataPref> Store = new(() => new DataPref());

    public static DataPref DataPref => Store.Value;

    static DataComCatalogItems Catalog => DataPref.Read<DataComCatalogItems>();

    static DataComInventoryItems Inventory => DataPref.Read<DataComInventoryItems>();

    public void Init(GameStateController controller) => Store.Value = controller.DataPref;

    /// <summary>Whether a fighter is one of the heroes, as opposed to the monsters.</summary>
    public static bool IsKestrion(string? fighterId) => fighterId is not null && FighterListing.Of(fighterId).IsHero;

    /// <summary>The player's stack of an item, by its friendly id; an emptied stack is still a stack.</summary>
    public static InventoryItem? StackOf(string friendlyId) =>
        Inventory.FindById(Catalog.DictFriendlyIdToId.GetValueOrDefault(friendlyId));

    public static int AmountOf(string friendlyId) => StackOf(friendlyId)?.Amount ?? 0;

    /// <summary>Adds or takes so many of a catalogue item; a bundle counts as its contents.</summary>
    public void AddInventoryItemById(string id, int add, bool updateDataComInventory)
    {
        if (Catalog.FindById(id) is not { } item)
        {
            Log.Error($"Can't add unknow item {id}");
            return;
        }

        if (item.Type == Brawlix4PlayFabString.ItemTypeBundle)
        {
            foreach (var line in item.ItemReferences)
            {
                if (Catalog.FindById(line.Id) is { } content)
                    AddInventoryItem(content, Inventory, add * (line.Amount ?? 0));
            }
        }
        else
        {
            AddInventoryItem(item, Inventory, add);
        }

        if (updateDataComInventory)
            DataPref.SetData(Inventory);
    }

    /// <summary>Applies several changes, and tells the inventory's subscribers once.</summary>
    public void AddInventoryItemByIds(IEnumerable<(string Id, int Amount)> listIdAndAmount)
    {
        foreach (var (id, amount) in listIdAndAmount)
            AddInventoryItemById(id, amount, updateDataComInventory: false);
        DataPref.SetData(Inventory);
    }

    /// <summary>Mirrors what the server gave and took, by friendly ids. One that is unknown is logged and skipped.</summary>
    public void Mirror(params IEnumerable<(string FriendlyId, int Amount)> changes) =>
        AddInventoryItemByIds(
            changes.Select(change =>
                (Catalog.DictFriendlyIdToId.GetValueOrDefault(change.FriendlyId, change.FriendlyId), change.Amount)
            )
        );

    static void AddInventoryItem(CatalogItem catItem, DataComInventoryItems inventory, int add)
    {
        if (inventory.FindById(catItem.Id) is { } stack)
        {
            if (stack.Amount + add < 0)
                Log.Error($"Can't add unknow item {catItem.Id} amount{stack.Amount} added {add}");
            else
                stack.Amount += add;
        }
        else if (add < 0)
        {
            Log.Error($"Can't add unknow item {catItem.Id} minus {add}");
        }
        else
        {
            inventory.Items.Add(
                new InventoryItem
                {
                    Id = catItem.Id,
                    Amount = add,
                    StackId = catItem.DefaultStackId,
                    Type = catItem.Type,
                }
            );
        }
    }
}
