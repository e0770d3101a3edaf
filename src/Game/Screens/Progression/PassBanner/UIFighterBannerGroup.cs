/*
 * Switches between banners whose scene objects are named after fighter ids: the same name selects
 * the banner to show and is what an unlock press reports. OnCreate forwards the buttons of all
 * banners into the two signals, and SelectFighterPass fills a banner lazily.
 */
using Yorvex.Util;

namespace Brawlix.Screens;

/// <summary>The banners of all passes, of which one is on show.</summary>
public sealed class UIFighterBannerGroup : Component
{
    public required ToggleObjectGroup ToggleGroup;
    public required Label TextDiamond;

    /// <summary>
    /// Serves as a set: a key means that the banner is filled, and its value is not read. A later
    /// call with another price therefore leaves the first price standing.
    /// </summary>
    readonly Dictionary<string, bool> DictSetupBanner = [];

    public Signal OnClickClose { get; } = new();

    /// <summary>Tells the fighter whose banner was pressed.</summary>
    public Signal<string> OnClickUnlock { get; } = new();

    /// <summary>Shows a fighter's banner, and fills it the first time.</summary>
    public void SelectFighterPass(string fighterId, string price)
    {
        // Must come first, because the lookup below searches whichever object is active now.
        ToggleGroup.CurrentObjectName = fighterId;
        if (
            ToggleGroup.CurrentActiveObject?.Find<UIFighterPassBanner>() is not { } banner
            || FighterPassLookup.Instance.Find(fighterId) is not { } pass
        )
        {
            Log.Error($"There is no banner of \"{fighterId}\".");
        }
        else if (DictSetupBanner.TryAdd(fighterId, true))
        {
            banner.ShowRewards(pass);
            banner.TextUnlockPrice.Text = price;
        }
    }

    protected override void OnCreate()
    {
        // Hidden banners are included, or those not on show at creation would have dead buttons
        // later.
        foreach (var banner in ToggleGroup.Container.FindAllBelow<UIFighterPassBanner>(includeInactive: true))
        {
            banner.ButtonClose.Clicked.Add(OnClickClose.Raise);
            banner.ButtonUnlock.Clicked.Add(() => _OnClickUnlock(banner.Object.Name));
        }
    }

    void _OnClickUnlock(string pass)
    {
        Log.Info($"Unlock pass {pass}");
        OnClickUnlock.Raise(pass);
    }
}
