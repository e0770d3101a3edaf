using System.Globalization;
using Brawlix.Shell;
using Yorvex.Util;

namespace Brawlix.Legacy;

/// <summary>The widgets on which every result screen shows its verdict and counts its reward up.</summary>
public sealed record ResultCounters(
    Label Verdict,
    Slider LevelBar,
    Label Level,
    Label Exp,
    Label Gold,
    Label BonusGold,
    SceneObject? BonusPanel = null,
    SceneObject? DoneButton = null
);

/// <summary>
/// What the three result screens share: the experience that a battle earns, the counters that roll up to it, the
/// level bar that fills level after level, and the submit step that pays it all into the player once.
/// </summary>
public abstract class BattleResultScreen(ResultCounters counters) : Component
{
    protected const float CountSeconds = 2;
    const float BarDelay = 1;
    const float DefeatExpShare = 0.3f;

    public Label textVictory = counters.Verdict;
    public Slider sliderPlayerExp = counters.LevelBar;
    public Label textPlayerLevel = counters.Level;
    public Label textExp = counters.Exp;
    public Label textGold = counters.Gold;

    /// <summary>Offers a bonus for watching an advert; there are no adverts, so it stays hidden.</summary>
    public SceneObject? bonusPanel = counters.BonusPanel;

    public SceneObject? buttonDone = counters.DoneButton;
    public Label textBonusGold = counters.BonusGold;

    /// <summary>A level was reached: the scene plays its level-up and then calls <see cref="UpdateTextPlayerLevel"/> and <see cref="ContinueExpBar"/>.</summary>
    public readonly Signal eventLevelup = new();

    /// <summary>The reward was paid; the scene leaves.</summary>
    public readonly Signal eventSummaryDone = new();

    /// <summary>Whether the advert's bonus was earned. Nothing here earns it.</summary>
    public bool isGetDoubleGold;

    public float twExp;
    public float twGold;
    public float twSliderExp;
    public int totalExp;
    public int nextLevelExp;
    public int curLevel;
    public UserGameModel userGameModel = new();
    public LeagueName leagueName;
    public CurrencyModel finalRewardCurrency = new(QZCurrency.GOLD, 0);
    public float bonusGold;

    bool isSubmitted;

    /// <summary>The key of the outcome that the screen reads, emptied once it is paid.</summary>
    protected abstract GlobalPlayerPrefKey ResultKey { get; }

    /// <summary>The experience of a battle before its outcome counts, by the player's level.</summary>
    protected float BaseExp => userGameModel.CurrentLevel() / 10f * 7 + 10;

    protected int DefeatExp => (int)MathF.Floor(BaseExp * DefeatExpShare);

    protected override void OnStart()
    {
        isGetDoubleGold = false;
        userGameModel = Brawlix3Main.instance.userAccount?.gameModel ?? userGameModel;
        bonusPanel?.Active = false;
        SetUp();
    }

    /// <summary>Reads the outcome, works out the reward and starts the counters and the bar.</summary>
    protected abstract void SetUp();

    /// <summary>The steps of the submit that are the screen's own, between the level chests and the interstitial flag.</summary>
    protected abstract void PayOwnReward();

    public void UpdateTextPlayerLevel()
    {
        curLevel++;
        textPlayerLevel.Text = curLevel.ToString(CultureInfo.InvariantCulture);
        sliderPlayerExp.Value = 0;
    }

    public void ContinueExpBar()
    {
        nextLevelExp = UserGameModel.GetExpAtLevel(curLevel + 1);
        twSliderExp = 0;
        FillBar(delay: 0);
    }

    /// <summary>Raises <see cref="eventLevelup"/> while the experience goes past the level shown.</summary>
    public virtual void CompleteExpBar()
    {
        if (nextLevelExp < totalExp)
            eventLevelup.Raise();
    }

    /// <summary>Does nothing: there are no adverts.</summary>
    public virtual void ShowRewardedAd() { }

    /// <summary>Pays the reward into the player, on the first press only, and forgets the outcome so that it is paid once.</summary>
    protected void Submit()
    {
        if (isSubmitted)
            return;
        isSubmitted = true;
        Preferences.Current.Delete(ResultKey);
        switch (finalRewardCurrency.currency)
        {
            case QZCurrency.DIAMOND:
                userGameModel.AddDiamond(finalRewardCurrency.num);
                break;
            case QZCurrency.GOLD:
                userGameModel.AddGold(finalRewardCurrency.num);
                break;
            default:
                Log.Error($"Pvp reward currency not support {finalRewardCurrency.currency}");
                break;
        }
        if (isGetDoubleGold)
            userGameModel.AddGold((int)MathF.Floor(bonusGold));
        var oldLevel = userGameModel.CurrentLevel();
        var newLevel = UserGameModel.ExpToLevel(totalExp);
        if (newLevel > oldLevel)
        {
            // A level tops the stamina up; a surplus from elsewhere is kept.
            var stamina = userGameModel.stamina;
            stamina.currentQuantity = Math.Max(stamina.currentQuantity, stamina.maxQuantity);
            Analytics.LevelUp("Player", newLevel);
        }
        for (var level = oldLevel + 1; level <= newLevel; level++)
            userGameModel.AddChest(LevelChest(level));
        PayOwnReward();
        Preferences.Current.Set(GlobalPlayerPrefKey.IntPendingInterstitial, isGetDoubleGold ? 0 : 1);
        eventSummaryDone.Raise();
    }

    /// <summary>A legend chest every tenth level, an epic one every other fifth, and a rare one at the others.</summary>
    public static ChestType LevelChest(int level) =>
        level % 10 == 0 ? ChestType.Legend
        : level % 5 == 0 ? ChestType.Epic
        : ChestType.Rare;

    /// <summary>Sets the bar up for the experience that the battle earned, and fills it after a second.</summary>
    protected void StartExpBar(int rewardExp)
    {
        curLevel = userGameModel.CurrentLevel();
        textPlayerLevel.Text = curLevel.ToString(CultureInfo.InvariantCulture);
        nextLevelExp = userGameModel.GetNextLevelExp();
        twSliderExp = userGameModel.currentPlayerExp;
        totalExp = userGameModel.currentPlayerExp + rewardExp;
        ShowBar();
        FillBar(BarDelay);
    }

    protected void ShowBonus() =>
        textBonusGold.Text = $"Watch ADS +{bonusGold.ToString("N0", CultureInfo.InvariantCulture)}";

    /// <summary>Rolls a counter up from 0, and keeps the value shown.</summary>
    protected Tween Count(Label text, float target, float delay, Action<float> keep) =>
        this.TweenValue(
                0,
                target,
                CountSeconds,
                value =>
                {
                    keep(value);
                    text.Text = value.ToString("N0", CultureInfo.InvariantCulture);
                }
            )
            .Delayed(delay);

    /// <summary>What goes with an analytics event: the league team's fighters and level, if it has a team.</summary>
    protected Dictionary<string, object> AnalyticsData(LeagueName league)
    {
        var data = new Dictionary<string, object>();
        if (userGameModel.GetTeam(league) is not { } team)
            return data;
        foreach (var (index, entry) in team.listCharacter.Index())
            data[$"Member{index}"] = entry.characterName;
        data["PlayerLv"] = team.level;
        return data;
    }

    /// <summary>A stored record, or else the default after a line in the log.</summary>
    protected static T Stored<T>(GlobalPlayerPrefKey key, Func<T> fallback)
        where T : class
    {
        if (Preferences.Current.GetRecord<T>(key) is { } record)
            return record;
        Log.Error($"Can't load {key}");
        return fallback();
    }

    /// <summary>
    /// The stored outcome of a battle of one of the leagues that the screen serves; one of another league counts as none,
    /// and none as a defeat in the first of them.
    /// </summary>
    protected static PVPResult StoredResult(params LeagueName[] leagues)
    {
        var result = Preferences.Current.GetRecord<PVPResult>(GlobalPlayerPrefKey.StrLastPVPResult);
        if (result is not null && leagues.Any(league => league.ToString() == result.leagueName))
            return result;
        Log.Error($"Can't load {GlobalPlayerPrefKey.StrLastPVPResult}");
        return new PVPResult { leagueName = leagues[0].ToString(), winnerTeam = 1 };
    }

    void FillBar(float delay) =>
        this.TweenValue(
                twSliderExp,
                Math.Min(totalExp, nextLevelExp),
                CountSeconds,
                value =>
                {
                    twSliderExp = value;
                    ShowBar();
                }
            )
            .Delayed(delay)
            .Then(CompleteExpBar);

    void ShowBar()
    {
        var start = UserGameModel.GetExpAtLevel(curLevel);
        sliderPlayerExp.Value = (twSliderExp - start) / (nextLevelExp - start);
    }
}
