using Yorvex.Util;

namespace Brawlix.Legacy;

/// <summary>A league's enter button: it shows the bet of the chosen difficulty, and asks the league to admit the player.</summary>
public sealed class PlayButton : Component
{
    /// <summary>One toggle for each difficulty, in the order of the league's bets.</summary>
    public Toggle[]? toggle;

    public EnterRankUI? enterRank;
    public TextPriceColor? pricePvpFee;
    public CurrencyToSprite? feeCurrentcySprite;

    protected override void OnStart() => UpdatePvpFeeText();

    /// <summary>The first difficulty that is on, or -1.</summary>
    public int GetToggleIndex() => toggle is null ? -1 : Array.FindIndex(toggle, choice => choice.IsOn);

    public void UpdatePvpFeeText()
    {
        var index = GetToggleIndex();
        if (index < 0 || enterRank is null)
            return;
        var bet = enterRank.listPvpFree[index];
        if (pricePvpFee is not null)
        {
            pricePvpFee.targetPrice = bet.num;
            if (Brawlix3Main.instance.userAccount?.gameModel?.Owned(bet.currency) is { } owned)
                pricePvpFee.currentPrice = owned;
        }
        feeCurrentcySprite?.SetImageSprite(bet.currency);
    }

    public void PlayGame()
    {
        if (toggle is null)
            QZLog.LogError("toggle null");
        else if (GetToggleIndex() == -1)
            QZLog.LogError("GetToggleIndex -1 ");
        else if (enterRank is null)
            QZLog.LogError("enter rank null");
        else
            enterRank.SetPvpBet(GetToggleIndex());
    }
}
