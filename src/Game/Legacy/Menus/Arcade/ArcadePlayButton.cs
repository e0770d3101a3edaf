using Yorvex.Util;

namespace Brawlix.Legacy;

/// <summary>
/// The arcade's play button: shows the stamina that the difficulty chosen with the toggles costs, and stores the run's
/// admission when the player has it. It pays nothing; the play-mode setter pays the stored bet.
/// </summary>
public sealed class ArcadePlayButton : MonoObserver
{
    public int easyStaminaCost = 1;
    public int normalStaminaCost = 1;
    public int hardStaminaCost = 1;
    public CurrencyModel playCost = new(QZCurrency.STAMINA, 1);
    public int rewardDiamond = 10;
    public int rewardExp = 10;

    /// <summary>One a difficulty, easiest first.</summary>
    public List<ArcadeDifficultToggle> toggle = [];

    public required TextPriceColor textPricePlayCost;
    public required CurrencyToSprite spriteCost;
    public readonly Signal eventNotEnoughStamina = new();
    public readonly Signal eventStartArcadeBattle = new();

    protected override void OnCreate()
    {
        playCost = new CurrencyModel(QZCurrency.STAMINA, 1);
        spriteCost.SetImageSprite(QZCurrency.STAMINA);
        Subscribe(Brawlix3Main.instance.userAccount);
    }

    protected override void OnEnable()
    {
        ReObserve();
        SetArcadeDifficult(GetToggleIndex());
    }

    public override void OnModelChange(MonoObservable model)
    {
        if (model is UserAccountModel account)
            textPricePlayCost.currentPrice = account.gameModel.stamina.currentQuantity;
    }

    /// <summary>The place of the first toggle that is on, or -1.</summary>
    public int GetToggleIndex() => toggle.FindIndex(difficulty => difficulty.toggle.IsOn);

    public void UpdateArcadeDifficult() => SetArcadeDifficult(GetToggleIndex());

    public void SetArcadeDifficult(int difIndex)
    {
        playCost.num = difIndex switch
        {
            2 => hardStaminaCost,
            1 => normalStaminaCost,
            0 => easyStaminaCost,
            _ => playCost.num,
        };
        textPricePlayCost.targetPrice = playCost.num;
        // With no difficulty chosen, the last chosen one's rewards stand.
        if (difIndex < 0 || difIndex >= toggle.Count)
            return;
        (rewardExp, rewardDiamond) = (toggle[difIndex].rewardExp, toggle[difIndex].rewardDiamond);
        QZLog.Log($"select arcade difficult {difIndex} diamond {rewardDiamond} epx {rewardExp}");
    }

    public void PlayArcade()
    {
        if (textPricePlayCost.IsEnough)
        {
            ArcadeEntry.Admit(GetToggleIndex(), playCost, rewardDiamond, rewardExp);
            eventStartArcadeBattle.Raise();
        }
        else if (playCost.currency == QZCurrency.STAMINA)
            eventNotEnoughStamina.Raise();
    }
}
