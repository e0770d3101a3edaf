using Yorvex.Util;

namespace Brawlix.Legacy;

/// <summary>The root of the earlier front end, through which everything reaches the player.</summary>
public sealed class Brawlix3Main : MonoSingleton<Brawlix3Main>
{
    const int StarterGold = 300;
    const int StarterDiamonds = 30;
    const int StarterSlots = 4;
    const int NameLength = 12;
    const string UnknownName = "UnKnow";

    /// <summary>When the scene sets none, the one found in the loaded scenes.</summary>
    public UserAccountModel? userAccount;

    /// <summary>Set on the root of the start scene only; a root of any other scene is replaced by that one.</summary>
    public bool isFromInitScene;

    public bool isInterstitialDone;

    /// <summary>The account's player, which every command and panel works on.</summary>
    /// <exception cref="InvalidOperationException">The scenes hold no account, which is a fault of theirs.</exception>
    public static UserGameModel Player =>
        (
            instance.userAccount ?? throw new InvalidOperationException("The earlier front end has no account.")
        ).gameModel;

    /// <summary>The account's player, or none while the scenes hold no account, as in a scene loaded by itself.</summary>
    public static UserGameModel? PlayerOrNone => instance.userAccount?.gameModel;

    protected override void OnStart()
    {
        ArenaLookup.Instance.CheckQualifiedScore();
        var preferences = Preferences.Current;
        preferences.Set(GlobalPlayerPrefKey.IntPendingInterstitial, 0);
        AudioManager.PlaylistVolume = preferences.GetFloat(GlobalPlayerPrefKey.VolumeMusic, 1);
        AudioManager.MasterVolume = preferences.GetFloat(GlobalPlayerPrefKey.VolumeSfx, 1);
        userAccount ??= SceneList.Current.Find<UserAccountModel>();
        ChestItemLookup.Instance.ShuffleAllChestType();
        // Every run begins without a chosen play mode, so no lobby button shows one from before.
        preferences.Set(GlobalPlayerPrefKey.StrSelectPlayMode, "");
    }

    public Template? GetCardGo(string cardId) => CardArt(cardId);

    /// <summary>The card picture of a fighter, a skill or a currency card; none for another id. It needs no root.</summary>
    public static Template? CardArt(string cardId) =>
        CharacterLookup.Instance.GetCharacterModel(cardId) is { } fighter ? fighter.potrait
        : SkillLookup.Instance.GetSkillModel(cardId) is { } skill ? skill.skillCardObject
        : GoldGemLookup.Instance.GetModel(cardId)?.gameObjectCard;

    public string GetCardName(string cardId) =>
        CharacterLookup.Instance.GetCharacterModel(cardId)?.displayName
        ?? SkillLookup.Instance.GetSkillModel(cardId)?.skillName
        ?? GoldGemLookup.Instance.GetModel(cardId)?.name
        ?? UnknownName;

    /// <summary>The text itself when it is short enough, or else its beginning.</summary>
    public static string? Truncate(string? str, int maxLength) =>
        string.IsNullOrEmpty(str) || str.Length <= maxLength ? str : str[..maxLength];

    // The earlier front end shows no adverts: the hooks that its panels call do nothing, and a video is always there.
    public void ShowIntersitial() { }

    public void ShowStaminaRefillRewardVideo() { }

    public bool IsStaminaVdoLoad() => true;

    /// <summary>Gives the account a new player, who owns nothing but the free portraits and four empty slots.</summary>
    public void InitStarterUserData()
    {
        var player = new UserGameModel();
        var firstRank = RankLadder.Instance.listRank.FirstOrDefault()?.rankName ?? "";
        player.userName = Truncate($"Player{Clock.UtcNow.Millisecond}", NameLength)!;
        player.countryId = FlagLookup.Instance.defaultFlagId;
        player.SetRank(LeagueName.STANDARD, firstRank, 0);
        player.SetRank(LeagueName.BRAWL, firstRank, 0);
        player.currentPortraitId = PotraitLookup.Instance.defaultPortraitId;
        (player.goldAmount, player.diamondAmount) = (StarterGold, StarterDiamonds);
        var ids = CharacterLookup
            .Instance.listCharacterModel.Select(row => row.name)
            .Concat(SkillLookup.Instance.listSkillModel.Select(row => row.skillId));
        player.cards = ids.Select(id => new CardModel { cardId = id, currentLevel = 1 }).ToList();
        foreach (var portrait in PotraitLookup.Instance.listPotrait.Where(portrait => !portrait.isDefaultLock))
            player.UnlockPortrait(portrait.potraitId);
        player.listChestSlot = Enumerable.Range(0, StarterSlots).Select(_ => new ChestSlot()).ToList();
        // Until typed, every card would count as a rare fighter.
        player.UpdateCardsTypeAndRarity();
        (userAccount ??= SceneList.Current.Find<UserAccountModel>())?.gameModel = player;
    }
}
