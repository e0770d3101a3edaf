namespace Brawlix.Screens;

/// <summary>The name card of one fighter in a match that was found.</summary>
public sealed class UIMatchingPlayerProfile : Component
{
    public required Picture ImageAvatar;
    public required Label TextPlayerName;
    public required Label TextLevel;

    /// <summary>Shows an entry, or hides the card for none.</summary>
    public void Show(PlayerInGame? entry)
    {
        Object.Active = entry is not null;
        if (entry is null)
            return;
        TextPlayerName.Text = entry.B4PlayerName ?? "";
        TextLevel.Text = $"LV. {entry.level}";
        ImageAvatar.Sprite = AvatarLookup.Instance.SpriteOf(entry.B4AvatarSpriteName);
    }
}
