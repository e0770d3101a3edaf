namespace Brawlix.Legacy;

/// <summary>The root of the earlier front end, through which everything reaches the player.</summary>
public sealed class Brawlix3Main : MonoSingleton<Brawlix3Main>
{
    const int StarterGold = 300;
    const int StarterDiamonds = 30;
    const int StarterSlots = 4;
    const int NameLength = 12;

    /// <summary>When the scene sets none, the one found in the loaded scenes.</summary>
    public UserAccountModel? userAccount;

    protected override void OnStart() => userAccount ??= SceneList.Current.Find<UserAccountModel>();

    /// <summary>The text itself when it is short enough, or else its beginning.</summary>
    public static string? Truncate(string? str, int maxLength) =>
        string.IsNullOrEmpty(str) || str.Length <= maxLength ? str : str[..maxLength];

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
