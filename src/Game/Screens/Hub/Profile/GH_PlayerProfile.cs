/*
 * Fills the profile screen from the local data store and runs the avatar picker over it.
 * OnStateReady builds the picker's items if there are none yet, binds the buttons and passes
 * UpdateUI to Show. A toggle only notes a candidate in _selectAvatarId; closing the picker sends
 * it to the server, and a success writes it to the stored profile. The items must exist before
 * UpdateUI runs, because UpdateAvatarPicker looks each one up.
 */
namespace Brawlix.Screens;

/// <summary>Shows the player's lifetime figures, and lets the player pick an avatar.</summary>
public sealed class GH_PlayerProfile : GameStateBehavior
{
    /// <summary>
    /// Keyed by sprite name, which also serves as the avatar id sent to the server.
    /// </summary>
    readonly Dictionary<string, UIAvatarItem> _avatarItems = [];
    /// <summary>
    /// Empty while nothing has been picked since the picker was last closed.
    /// </summary>
    string _selectAvatarId = "";

    UIPlayerProfile _uiProfile => View<UIPlayerProfile>();

    DataComPlayerProfile Profile => DataPref.Read<DataComPlayerProfile>();

    protected internal override void OnStateReady()
    {
        // Without this check a later visit would add a second set of items to the grid.
        if (_avatarItems.Count == 0)
            BuildAvatarPicker();
        _selectAvatarId = "";
        _uiProfile.SelectAvatar.Active = false;

        OnClick(_uiProfile.ButtonAvatarSetting, () => _uiProfile.SelectAvatar.Active = true);
        OnClick(_uiProfile.ButtonChangeName, States.PlayerProfileSetName);
        OnClick(_uiProfile.ButtonBack, States.Home);
        OnClick(_uiProfile.ButtonCloseSelectAvatar, OnClickCloseSelectAvatar);
        Show<DataComPlayerProfile>(UpdateUI);
    }

    void BuildAvatarPicker()
    {
        foreach (var (_, sprite, _) in AvatarLookup.Instance.ListAvatar)
        {
            var item = _uiProfile.AvatarItemBase.Instantiate(_uiProfile.AvatarGrid).Get<UIAvatarItem>();
            (item.Object.Name, item.ImageAvatar.Sprite) = (sprite.Name, sprite);
            // Switching off keeps the id, so moving from A to B ends with B whichever toggle
            // reports first.
            item.Toggle.Changed.Add(isOn => _selectAvatarId = isOn ? sprite.Name : _selectAvatarId);
            _avatarItems[sprite.Name] = item;
        }
    }

    void UpdateUI(DataComPlayerProfile profile)
    {
        var stat = DataPref.Read<DataComPlayerStat>();
        var fighters = DataPref.Read<DataComFighterProfiles>().Fighters;
        var cardKinds = DataPref
            .Read<DataComCatalogItems>()
            .Items.Count(item => item.ContentType == Brawlix4PlayFabString.ContentTypeCard);

        _uiProfile.InputFieldPlayerName.Text = profile.Name;
        _uiProfile.TextPlayerId.Text = profile.PlayFabId;
        _uiProfile.AvatarImage.Sprite = AvatarLookup.Instance.SpriteOf(profile.AvatarId);
        _uiProfile.TextExpProgress.Text = "";
        _uiProfile.TextHighestTrophies.Text = $"{stat.TotalTrophies:N0}";
        _uiProfile.TextOwnedFighter.Text = $"{fighters.Count(fighter => fighter.IsHave)}/{fighters.Count}";
        _uiProfile.TextOwnedCard.Text = $"{DataPref.Read<DataComCardProfiles>().Cards.Count}/{cardKinds}";
        // The zero test avoids a division by zero, and the cast avoids integer division: 3 wins in
        // 4 plays give 75%, not 0%.
        _uiProfile.TextWinRate.Text = stat.TotalPlay == 0 ? "0%" : $"{(float)stat.TotalWin / stat.TotalPlay * 100}%";
        _uiProfile.TextGoldSpent.Text = $"{stat.TotalGoldSpent:N0}";
        _uiProfile.TextChestOpened.Text = $"{stat.TotalChestOpened:N0}";
        _uiProfile.TextWinStreak.Text = $"{stat.HighestWinStreak:N0}";
        _uiProfile.TextTotalPlay.Text = $"{stat.TotalPlay:N0}";
        _uiProfile.TextTotalDamage.Text = $"{stat.TotalDamage:N0}";
        // Has to follow the avatar image set above, since the picker marks the item whose sprite
        // equals it.
        UpdateAvatarPicker();
    }

    void UpdateAvatarPicker()
    {
        foreach (var (unlockedBy, sprite, _) in AvatarLookup.Instance.ListAvatar)
        {
            var item = _avatarItems[sprite.Name];
            item.Toggle.SetSilently(sprite == _uiProfile.AvatarImage.Sprite);
            // An avatar with an empty unlockedBy is open to everyone; any other stays locked until
            // a stack of that item is found.
            item.IsLocked = unlockedBy != "" && ServiceBrawlix4Util.StackOf(unlockedBy) is null;
        }
    }

    async Task OnClickCloseSelectAvatar()
    {
        // The pick is taken and cleared before the call, so one made while waiting belongs to the
        // next close.
        _uiProfile.SelectAvatar.Active = false;
        (var avatarId, _selectAvatarId) = (_selectAvatarId, "");
        if (avatarId == "" || avatarId == Profile.AvatarId)
            return;

        // On failure the toggles go back to the avatar that is still in use.
        if ((await BehindOverlay(Brawlix4APIClient.Call(Operations.UpdateAvatarUrl, new(avatarId)))).IsSuccess)
            DataPref.Change<DataComPlayerProfile>(profile => profile.AvatarId = avatarId);
        else
            UpdateAvatarPicker();
    }
}
