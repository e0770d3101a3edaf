using Yorvex.Util;

namespace Brawlix.Legacy;

/// <summary>The whole state of a player of the earlier front end. It lives in memory only.</summary>
/// <remarks>
/// Nothing here tells anybody of a change: the account compares the player with its last snapshot every frame and
/// redraws the panels itself. The level curve's parameters are shared by all players of a world.
/// </remarks>
public sealed partial class UserGameModel
{
    public bool isSelectStarter;
    public bool isEverplayTutorial;
    public int goldAmount;
    public int diamondAmount;
    public int rareChestCount;
    public int epicChestCount;
    public int legendChestCount;

    /// <summary>Never below 0 once the account has published it.</summary>
    public int currentArenaScore;

    /// <summary>How many chests have gone into slots, which picks the next arena chest's type.</summary>
    public int totalObtainChest;

    public RefillAbleItem stamina = new();
    public int currentPlayerExp;
    public string userName = "Player1";
    public string userId = "";
    public string countryId = "";
    public List<CardModel> cards = [];

    /// <summary>Fighters that became the player's and have not been looked at yet.</summary>
    public List<string> newCharacterCardsId = [];

    public List<string> listUnlockPotrait = [];
    public List<string> listPurchasedSticker = [];
    public string stickerIntro = "";
    public string stickerMatchStart = "";
    public string stickerWin = "";
    public string stickerLose = "";
    public List<ChestSlot> listChestSlot = [];
    public ChestSlot chestSlotFreeDiamond = new();
    public ChestSlot chestSlotFreeGold = new();
    public ChestSlot chestSlotFreeCharacter = new();
    public ChestSlot chestSlotFreeSkill = new();
    public string? currentPortraitId;
    public string currentStandardRank = "";
    public int currentStandardRankBattle;
    public string currentBrawlRank = "";
    public int currentBrawlRankBattle;
    public bool isEverViewName;

    /// <summary>Grows with every <see cref="SetTeam"/>, so that a changed team shows without comparing teams.</summary>
    public int countSetTeam;

    public TeamModel? teamStory;
    public TeamModel? teamStandard;
    public TeamModel? teamBrawl;
    public TeamModel? teamArena;

    static readonly WorldLocal<LevelCurve> levelCurve = new(() => new());

    public static float totalExp
    {
        get => levelCurve.Value.TotalExp;
        set => levelCurve.Value.TotalExp = value;
    }

    public static float expPow
    {
        get => levelCurve.Value.ExpPow;
        set => levelCurve.Value.ExpPow = value;
    }

    public static float maxLevel
    {
        get => levelCurve.Value.MaxLevel;
        set => levelCurve.Value.MaxLevel = value;
    }

    public void AddGold(int gold) => goldAmount += gold;

    public void RemoveGold(int gold) => goldAmount = Math.Max(0, goldAmount - gold);

    public void AddDiamond(int diamond) => diamondAmount += diamond;

    public void RemoveDiamond(int diamond) => diamondAmount = Math.Max(0, diamondAmount - diamond);

    public void AddStamina(int amount) => stamina.currentQuantity += amount;

    public void RemoveStamina(int amount)
    {
        stamina.currentQuantity -= amount;
        QZLog.Log($"use stamina @{stamina.startRefillTimeStamp}");
    }

    /// <summary>The level of an amount of experience. The curve is a square root whatever <see cref="expPow"/> says.</summary>
    public static int ExpToLevel(float exp) => (int)MathF.Floor(MathF.Sqrt(exp / totalExp) * (maxLevel - 1) + 1);

    /// <summary>The experience at which a level begins.</summary>
    public static int GetExpAtLevel(int level) =>
        (int)MathF.Floor(totalExp * MathF.Pow((float)(level - 1) / (maxLevel - 1), expPow));

    public int CurrentLevel() => ExpToLevel(currentPlayerExp);

    public int GetNextLevelExp() => GetExpAtLevel(CurrentLevel() + 1);

    public void SetExp(int exp) => currentPlayerExp = exp;

    /// <summary>How far the player is through the current level, from 0 to 1.</summary>
    public float ProgressExpAtCurrentLevel()
    {
        var level = CurrentLevel();
        var start = GetExpAtLevel(level);
        return (float)(currentPlayerExp - start) / (GetExpAtLevel(level + 1) - start);
    }

    sealed class LevelCurve
    {
        public float TotalExp = 10_000_000;
        public float ExpPow = 2;
        public float MaxLevel = 999;
    }
}
