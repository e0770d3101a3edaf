namespace Brawlix.Screens;

/// <summary>The label of one fighter in the showroom.</summary>
public sealed class UIShowroomItem : Component
{
    /// <summary>The child of a fighter's stage object that shows while the fighter is locked.</summary>
    public const string BlobName = "fixname_blob";

    public required Label TextName;
    public required Label TextPrice;
    public required SceneObject Owned;
    public required SceneObject Unlock;
    public required Button ButtonUnlock;

    /// <summary>Gives a stage object its locked or owned look, unless it has no blob.</summary>
    public static bool TryMark(SceneObject stand, bool isOwned)
    {
        var blob = stand.FindChild(BlobName);
        if (blob is null)
            Log.Error($"can't find blob in {stand}");
        blob?.Active = !isOwned;
        return blob is not null;
    }

    public static string NameOf(string fighterId) =>
        CharacterLookup.Instance.GetCharacterModel(fighterId)?.displayName ?? fighterId;

    public void Set(string displayName, string price, bool isOwned)
    {
        (TextName.Text, TextPrice.Text) = (displayName, price);
        (Owned.Active, Unlock.Active) = (isOwned, !isOwned);
    }
}
