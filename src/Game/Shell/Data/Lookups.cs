namespace Brawlix.Shell;

/// <summary>A profile picture. Its sprite's name is the avatar's id.</summary>
/// <param name="UnlockByFriendlyId">The item that a player must hold to pick it; empty when it is free.</param>
/// <param name="RewardTile">How it shows where it is won.</param>
public sealed record AvatarModel(string UnlockByFriendlyId, Sprite Sprite, Template RewardTile);

/// <summary>The avatar table; its first row is the default.</summary>
public sealed class AvatarLookup : ScriptableSingleton<AvatarLookup>
{
    public List<AvatarModel> ListAvatar = [];

    /// <summary>The picture of an avatar id, or the default one for an id that the table lacks.</summary>
    public Sprite SpriteOf(string? avatarId) =>
        (ListAvatar.Find(avatar => avatar.Sprite.Name == avatarId) ?? ListAvatar[0]).Sprite;
}

/// <summary>The views of an item that is not a card: its reward tile, and the small one of the mission list.</summary>
public sealed record ItemPrefab(string ItemFriendlyId, Template Prefab, Template Prefab2);

/// <summary>The table of item views.</summary>
public sealed class EtcItemPrefabLookup : ScriptableSingleton<EtcItemPrefabLookup>
{
    public List<ItemPrefab> Items = [];

    public ItemPrefab? GetItembyFriendlyId(string fid) => Items.Find(item => item.ItemFriendlyId == fid);
}

/// <summary>The table of fighter passes.</summary>
public sealed class FighterPassLookup : ScriptableSingleton<FighterPassLookup>
{
    public List<FighterPassData> ListPassData = [];

    public FighterPassData? Find(string fighterId) => ListPassData.Find(pass => pass.FighterId == fighterId);
}

/// <summary>The table of chests.</summary>
public sealed class LootboxDropRateLookup : ScriptableSingleton<LootboxDropRateLookup>
{
    public List<LootboxDropRate> Lootboxes = [];

    public LootboxDropRate? Find(string lootboxId) => Lootboxes.Find(chest => chest.LootboxId == lootboxId);

    public string ExportListDropRateForPlayFab() => WireJson.Write(Lootboxes);
}

/// <summary>The table of showroom pages.</summary>
public sealed class ShowroomLookup : ScriptableSingleton<ShowroomLookup>
{
    public List<ShowroomData> ListShowroomData = [];

    public ShowroomData? GetShowroom(string showroomId) => ListShowroomData.Find(page => page.Id == showroomId);
}
