namespace Brawlix.Screens;

/// <summary>Shows the player's lifetime figures, and lets the player pick an avatar.</summary>
public sealed class GH_PlayerProfile : GameStateBehavior
{
    readonly Dictionary<string, UIAvatarItem> _avatarItems = [];
    string _selectAvatarId = "";

    UIPlayerProfile Ui => View<UIPlayerProfile>(ViewAddresses.PlayerProfile);

    DataComPlayerProfile Profile => DataPref.Read<DataComPlayerProfile>();

    protected internal override void OnStateReady()
    {
        if (_avatarItems.Count == 0)
            BuildAvatarPicker();
        _selectAvatarId = "";
        Ui.SelectAvatar.Active = false;

        OnClick(Ui.ButtonAvatarSetting, () => Ui.SelectAvatar.Active = true);
        OnClick(Ui.ButtonChangeName, States.PlayerProfileSetName);
        OnClick(Ui.ButtonBack, States.Home);
        OnClick(Ui.ButtonCloseSelectAvatar, OnClickCloseSelectAvatar);
        Show<DataComPlayerProfile>(UpdateUI);
    }

    void BuildAvatarPicker()
    {
        foreach (var (_, sprite) in AvatarLookup.Instance.ListAvatar)
        {
            var item = Ui.AvatarItemBase.Instantiate(Ui.AvatarGrid).Get<UIAvatarItem>();
            (item.Object.Name, item.ImageAvatar.Sprite) = (sprite.Name, sprite);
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

        Ui.InputFieldPlayerName.Text = profile.Name;
        Ui.TextPlayerId.Text = profile.PlayFabId;
        Ui.AvatarImage.Sprite = AvatarLookup.Instance.SpriteOf(profile.AvatarId);
        Ui.TextExpProgress.Text = "";
        Ui.TextHighestTrophies.Text = $"{stat.TotalTrophies:N0}";
        Ui.TextOwnedFighter.Text = $"{fighters.Count(fighter => fighter.IsHave)}/{fighters.Count}";
        Ui.TextOwnedCard.Text = $"{DataPref.Read<DataComCardProfiles>().Cards.Count}/{cardKinds}";
        Ui.TextWinRate.Text = stat.TotalPlay == 0 ? "0%" : $"{(float)stat.TotalWin / stat.TotalPlay * 100}%";
        Ui.TextGoldSpent.Text = $"{stat.TotalGoldSpent:N0}";
        Ui.TextChestOpened.Text = $"{stat.TotalChestOpened:N0}";
        Ui.TextWinStreak.Text = $"{stat.HighestWinStreak:N0}";
        Ui.TextTotalPlay.Text = $"{stat.TotalPlay:N0}";
        Ui.TextTotalDamage.Text = $"{stat.TotalDamage:N0}";
        UpdateAvatarPicker();
    }

    void UpdateAvatarPicker()
    {
        foreach (var (unlockedBy, sprite) in AvatarLookup.Instance.ListAvatar)
        {
            var item = _avatarItems[sprite.Name];
            item.Toggle.SetSilently(sprite == Ui.AvatarImage.Sprite);
            item.IsLocked = unlockedBy != "" && ServiceBrawlix4Util.StackOf(unlockedBy) is null;
        }
    }

    async Task OnClickCloseSelectAvatar()
    {
        Ui.SelectAvatar.Active = false;
        (var avatarId, _selectAvatarId) = (_selectAvatarId, "");
        if (avatarId == "" || avatarId == Profile.AvatarId)
            return;

        if ((await BehindOverlay(HostedBackend.Call(Operations.UpdateAvatarUrl, new(avatarId)))).IsSuccess)
            DataPref.Change<DataComPlayerProfile>(profile => profile.AvatarId = avatarId);
        else
            UpdateAvatarPicker();
    }
}
