/*
 * Turns a reward's type and item id into a scene object for the given container.
 * InstantiateRewardPrefab picks a helper by type; each helper looks the id up in its own table,
 * instantiates the template found there and scales it to ListScale. A lookup that finds nothing
 * gives null, so callers must check the result.
 */
namespace Brawlix.Shell;

// The pictures of rewards.
public sealed partial class ServiceBrawlix4Util
{
    /// <summary>The size at which tiles stand in lists and slots.</summary>
    public static readonly Vector3 ListScale = new(0.6f, 0.6f, 1);

    /// <summary>Makes the picture of a reward; none when there is no such reward.</summary>
    public static SceneObject? InstantiateRewardPrefab(PassRewardType rewardType, string fid, SceneObject container) =>
        rewardType switch
        {
            PassRewardType.EtcItem or PassRewardType.Lootbox => ItemTile(fid, container),
            PassRewardType.Card => CardTile(fid, container),
            PassRewardType.Avatar => AvatarTile(fid, container),
            _ => null,
        };

    static SceneObject? ItemTile(string fid, SceneObject container)
    {
        var tile = EtcItemPrefabLookup.Instance.GetItembyFriendlyId(fid)?.Prefab.Instantiate(container);
        if (tile is null)
            Log.Error($"no {fid} in etc item");
        tile?.LocalScale = ListScale;
        return tile;
    }

    static SceneObject? CardTile(string fid, SceneObject container)
    {
        // The id stands for a card together with its star, while the view is kept per card, so the
        // star is set on the tile after it is made.
        var (cardId, star) = CardLookup.Instance.CardIdAndStar(fid);
        var tile = CardLookup.Instance.GetCard(cardId)?.CardView?.Instantiate(container);
        if (tile is null)
            Log.Error($"can't find card {cardId} from {fid}");
        tile?.Get<UICard>().Star = star;
        tile?.LocalScale = ListScale;
        return tile;
    }

    static SceneObject? AvatarTile(string fid, SceneObject container)
    {
        // Matches the item that unlocks the avatar, not the avatar's own id, which is its sprite's
        // name.
        var tile = AvatarLookup
            .Instance.ListAvatar.Find(avatar => avatar.UnlockByFriendlyId == fid)
            ?.RewardTile.Instantiate(container);
        tile?.LocalScale = ListScale;
        return tile;
    }
}
