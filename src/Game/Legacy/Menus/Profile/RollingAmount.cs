using System.Globalization;

namespace Brawlix.Legacy;

/// <summary>How the earlier front end shows a changed amount of gold or diamonds: rolling from the old to the new.</summary>
static class RollingAmount
{
    const float RollSeconds = 1.2f;

    /// <summary>Rolls from one amount to another, showing each step, and returns the new amount.</summary>
    public static int Roll(Component owner, int from, int to, Action<int> show)
    {
        owner.TweenValue(from, to, RollSeconds, value => show((int)MathF.Round(value)));
        return to;
    }

    public static string Shown(int amount) => amount.ToString("N0", CultureInfo.InvariantCulture);
}

/// <summary>One amount of the player's alone, which rolls to each new amount.</summary>
public abstract class PanelUserAmount : MonoObserver
{
    public int tw;
    public int last = -1;

    protected abstract Label Text { get; }

    protected abstract int AmountOf(UserGameModel player);

    protected override void OnCreate() => Subscribe(Brawlix3Main.instance.userAccount);

    protected override void OnEnable() => ReObserve();

    public override void OnModelChange(MonoObservable model)
    {
        if (model is not UserAccountModel account)
            return;
        var amount = AmountOf(account.gameModel);
        Text.Text = RollingAmount.Shown(amount);
        if (amount != last)
            last = RollingAmount.Roll(
                this,
                last,
                amount,
                value => (tw, Text.Text) = (value, RollingAmount.Shown(value))
            );
    }
}

/// <summary>The player's gold alone.</summary>
public sealed class PanelUserGold : PanelUserAmount
{
    public required Label textGold;

    protected override Label Text => textGold;

    protected override int AmountOf(UserGameModel player) => player.goldAmount;
}

/// <summary>The player's diamonds alone.</summary>
public sealed class PanelUserDiamond : PanelUserAmount
{
    public required Label textDiamond;

    protected override Label Text => textDiamond;

    protected override int AmountOf(UserGameModel player) => player.diamondAmount;
}
