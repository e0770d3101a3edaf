/*
 * Keeps the game's prices, rewards, limits and level values in one dictionary per world and feeds
 * it from the server. OnStart fills it from the Default fields, adds HandleRemoteUpdate to
 * RemoteSettings.Updated and then asks for the keys. When an answer comes, HandleRemoteUpdate
 * writes over the defaults, copies some values on to CardModel and UserGameModel, and sets the
 * flag that CheckRemoteVariable polls. If the request fails, Updated is not raised, so the
 * defaults stay and the flag remains unset.
 */
using System.Runtime.CompilerServices;
using Yorvex.Util;

namespace Brawlix.Legacy;

/// <summary>
/// The earlier front end's tuning values: the scene's defaults until the server's arrive, which then also set the card
/// and player curves. The current values are shared by the world, each under the key that the server knows it by.
/// </summary>
public sealed class RemoteTuningVariables : Component
{
    static readonly WorldLocal<Dictionary<string, double>> Current = new(() => []);

    public bool isGetFirstRemoteVale;

    /// <summary>
    /// The Default fields belong to this component and serve twice: as the first values in OnStart,
    /// and as the fallback for a key that the server leaves out.
    /// </summary>
    public int DefaultRareChestPrice = 100;
    public int DefaultEpicChestPrice = 300;
    public int DefaultLegendaryChestPrice = 500;
    public int DefaultArcadeEasyRewardExp = 10;
    public int DefaultArcadeNormalRewardDiamond = 20;
    public int DefaultArcadeEasyRewardDiamond = 10;
    public int DefaultArcadeNormalRewardExp = 20;
    public int DefaultArcadeHardRewardDiamond = 30;
    public int DefaultArcadeHardRewardExp = 30;
    public int DefaultPvpStandardEasyRewardGold = 100;
    public int DefaultPvpStandardNormalRewardGold = 600;
    public int DefaultPvpStandardHardRewardGold = 2000;
    public int DefaultPvpBrawlEasyRewardGold = 100;
    public int DefaultPvpBrawlNormalRewardGold = 600;
    public int DefaultPvpBrawlHardRewardGold = 2000;
    public int DefaultMaxCardLevel = 30;
    public int DefaultTotalCardToMax = 500;
    public float DefaultCardUseInc = 1.5f;
    public int DefaultCardUpgradeGoldBase = 100;
    public float DefaultCardUpgradeGoldInc = 1.3f;
    public int DefaultStaminaMax = 5;
    public float DefaultStaminaRefillRate = 600;
    public int DefaultPlayerTotalExp = 10_000_000;
    public int DefaultPlayerMaxLevel = 999;
    public float DefaultPlayerExpPow = 2;

    /// <summary>
    /// The accessors name no key: the compiler passes the property's own name, here
    /// "RareChestPrice", which nameof repeats in Keys. Renaming a property thus also changes the
    /// key asked of the server. A new value needs a field, a property and an entry in Keys; without
    /// the entry it is not fetched and reads 0 until set.
    /// </summary>
    public static int RareChestPrice
    {
        get => Int();
        set => Set(value);
    }
    public static int EpicChestPrice
    {
        get => Int();
        set => Set(value);
    }
    public static int LegendaryChestPrice
    {
        get => Int();
        set => Set(value);
    }
    public static int ArcadeEasyRewardExp
    {
        get => Int();
        set => Set(value);
    }
    public static int ArcadeNormalRewardDiamond
    {
        get => Int();
        set => Set(value);
    }
    public static int ArcadeEasyRewardDiamond
    {
        get => Int();
        set => Set(value);
    }
    public static int ArcadeNormalRewardExp
    {
        get => Int();
        set => Set(value);
    }
    public static int ArcadeHardRewardDiamond
    {
        get => Int();
        set => Set(value);
    }
    public static int ArcadeHardRewardExp
    {
        get => Int();
        set => Set(value);
    }
    public static int PvpStandardEasyRewardGold
    {
        get => Int();
        set => Set(value);
    }
    public static int PvpStandardNormalRewardGold
    {
        get => Int();
        set => Set(value);
    }
    public static int PvpStandardHardRewardGold
    {
        get => Int();
        set => Set(value);
    }
    public static int PvpBrawlEasyRewardGold
    {
        get => Int();
        set => Set(value);
    }
    public static int PvpBrawlNormalRewardGold
    {
        get => Int();
        set => Set(value);
    }
    public static int PvpBrawlHardRewardGold
    {
        get => Int();
        set => Set(value);
    }
    /// <summary>
    /// HandleRemoteUpdate copies this into CardModel.maxLevel; setting the property later changes
    /// the dictionary only, not that copy.
    /// </summary>
    public static int MaxCardLevel
    {
        get => Int();
        set => Set(value);
    }
    public static int TotalCardToMax
    {
        get => Int();
        set => Set(value);
    }
    /// <summary>
    /// Read through Float, since Int would cut the default 1.5 down to 1.
    /// </summary>
    public static float CardUseInc
    {
        get => Float();
        set => Set(value);
    }
    public static int CardUpgradeGoldBase
    {
        get => Int();
        set => Set(value);
    }
    public static float CardUpgradeGoldInc
    {
        get => Float();
        set => Set(value);
    }
    public static int StaminaMax
    {
        get => Int();
        set => Set(value);
    }
    /// <summary>
    /// The default 600 is whole, but Keys marks this key as not whole, so 450.5 from the server is
    /// accepted; a whole key would log an error and fall back.
    /// </summary>
    public static float StaminaRefillRate
    {
        get => Float();
        set => Set(value);
    }
    public static int PlayerTotalExp
    {
        get => Int();
        set => Set(value);
    }
    public static int PlayerMaxLevel
    {
        get => Int();
        set => Set(value);
    }
    public static float PlayerExpPow
    {
        get => Float();
        set => Set(value);
    }

    /// <summary>Each key with its default, in the order in which they are read; a whole default marks a whole key.</summary>
    List<(string Key, double Default, bool IsWhole)> Keys =>
        [
            (nameof(RareChestPrice), DefaultRareChestPrice, true),
            (nameof(EpicChestPrice), DefaultEpicChestPrice, true),
            (nameof(LegendaryChestPrice), DefaultLegendaryChestPrice, true),
            (nameof(ArcadeEasyRewardExp), DefaultArcadeEasyRewardExp, true),
            (nameof(ArcadeNormalRewardDiamond), DefaultArcadeNormalRewardDiamond, true),
            (nameof(ArcadeEasyRewardDiamond), DefaultArcadeEasyRewardDiamond, true),
            (nameof(ArcadeNormalRewardExp), DefaultArcadeNormalRewardExp, true),
            (nameof(ArcadeHardRewardDiamond), DefaultArcadeHardRewardDiamond, true),
            (nameof(ArcadeHardRewardExp), DefaultArcadeHardRewardExp, true),
            (nameof(PvpStandardEasyRewardGold), DefaultPvpStandardEasyRewardGold, true),
            (nameof(PvpStandardNormalRewardGold), DefaultPvpStandardNormalRewardGold, true),
            (nameof(PvpStandardHardRewardGold), DefaultPvpStandardHardRewardGold, true),
            (nameof(PvpBrawlEasyRewardGold), DefaultPvpBrawlEasyRewardGold, true),
            (nameof(PvpBrawlNormalRewardGold), DefaultPvpBrawlNormalRewardGold, true),
            (nameof(PvpBrawlHardRewardGold), DefaultPvpBrawlHardRewardGold, true),
            (nameof(MaxCardLevel), DefaultMaxCardLevel, true),
            (nameof(TotalCardToMax), DefaultTotalCardToMax, true),
            (nameof(CardUseInc), DefaultCardUseInc, false),
            (nameof(CardUpgradeGoldBase), DefaultCardUpgradeGoldBase, true),
            (nameof(CardUpgradeGoldInc), DefaultCardUpgradeGoldInc, false),
            (nameof(StaminaMax), DefaultStaminaMax, true),
            (nameof(StaminaRefillRate), DefaultStaminaRefillRate, false),
            (nameof(PlayerTotalExp), DefaultPlayerTotalExp, true),
            (nameof(PlayerMaxLevel), DefaultPlayerMaxLevel, true),
            (nameof(PlayerExpPow), DefaultPlayerExpPow, false),
        ];

    /// <summary>Takes the server's value of every key, or the default where it has none, and sets the curves.</summary>
    public void HandleRemoteUpdate()
    {
        // Keys is built anew on each read, so the fallbacks are the fields' values at this moment.
        // The loop must finish before the curves are set, since those read the properties back
        // from the dictionary.
        foreach (var (key, fallback, isWhole) in Keys)
        {
            // For RareChestPrice, 250 from the server is stored as 250, while 2.5 is logged and
            // gives the default 100, as does a missing key.
            Current.Value[key] = isWhole
                ? RemoteSettings.GetInt(key, (int)fallback)
                : RemoteSettings.GetFloat(key, (float)fallback);
        }
        (CardModel.maxLevel, CardModel.totalCardUseToUpgrade, CardModel.cardInc) = (
            MaxCardLevel,
            TotalCardToMax,
            CardUseInc
        );
        (CardModel.requireGoldBase, CardModel.goldInc) = (CardUpgradeGoldBase, CardUpgradeGoldInc);
        (UserGameModel.totalExp, UserGameModel.maxLevel, UserGameModel.expPow) = (
            PlayerTotalExp,
            PlayerMaxLevel,
            PlayerExpPow
        );
        // Set after the values and curves, so whoever sees the flag finds them in place.
        isGetFirstRemoteVale = true;
        QZLog.Log("Get Remote Variable ");
    }

    protected override void OnStart()
    {
        var keys = Keys;
        // Until this has run, a property that nobody has set reads 0. CardModel and UserGameModel
        // are not touched here, only when the server's answer arrives.
        foreach (var (key, fallback, _) in keys)
            Current.Value[key] = fallback;
        // Added before the fetch, because Updated is raised once and a handler added after that
        // would miss it.
        RemoteSettings.Updated.Add(HandleRemoteUpdate);
        RemoteSettings.Fetch(keys.ConvertAll(entry => entry.Key));
    }

    /// <summary>
    /// The signal belongs to the world and can outlive this component, so the handler must be taken
    /// off. The dictionary keeps its values.
    /// </summary>
    protected override void OnDestroy() => RemoteSettings.Updated.Remove(HandleRemoteUpdate);

    /// <summary>
    /// A key not yet stored gives 0. The accessors must leave the argument out, or the lookup uses
    /// another name.
    /// </summary>
    static int Int([CallerMemberName] string key = "") => (int)Current.Value.GetValueOrDefault(key);

    static float Float([CallerMemberName] string key = "") => (float)Current.Value.GetValueOrDefault(key);

    /// <summary>
    /// Such a value lasts only until HandleRemoteUpdate next runs, which overwrites each key listed
    /// in Keys.
    /// </summary>
    static void Set(double value, [CallerMemberName] string key = "") => Current.Value[key] = value;
}
