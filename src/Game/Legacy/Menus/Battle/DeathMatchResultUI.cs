using System.Globalization;
using Yorvex.Util;

namespace Brawlix.Legacy;

/// <summary>The scoreboard of a last-team-standing match: a row a fighter, losers first, and any key to go on.</summary>
public sealed class DeathMatchResultUI : Component
{
    const float InputGuardSeconds = 1.5f;

    public readonly Dictionary<PlayerControl, DeathMatchResultItem> listResultItem = [];

    /// <summary>A row, made for each fighter; it carries a <see cref="DeathMatchResultItem"/>.</summary>
    public required Template masterItem;

    /// <summary>Where the rows go, in order.</summary>
    public required SceneObject rows;

    public required Label textTime;
    public DeathMatchGameLogic? deathmatchLogic;

    /// <summary>A fighter's face by its id.</summary>
    public Dictionary<string, Sprite> fighterPortraits = [];

    public float showTime;
    public readonly Signal eventResultDone = new();

    protected override void OnEnable()
    {
        showTime = 0;
        deathmatchLogic ??= SceneList.Current.Find<DeathMatchGameLogic>();
        if (deathmatchLogic is null)
            return;
        if (listResultItem.Count == 0)
        {
            foreach (var record in deathmatchLogic.listDeathMatchPlayer)
                listResultItem[record.playerControl] = masterItem.Instantiate(rows).Get<DeathMatchResultItem>();
        }
        ShowResult();
    }

    /// <summary>
    /// Shows the match's length, and fills the rows in order: those that did not win first, then by kills. A fighter
    /// without an owner's name goes by its own.
    /// </summary>
    public void ShowResult()
    {
        if (deathmatchLogic is null)
            return;
        var time = TimeSpan.FromSeconds(deathmatchLogic.elapsedTime);
        textTime.Text = string.Format(
            CultureInfo.InvariantCulture,
            "{0:D2}:{1:D2}:{2:D2}",
            time.Hours,
            time.Minutes,
            time.Seconds
        );
        var ordered = deathmatchLogic
            .listDeathMatchPlayer.OrderBy(record => record.isWin)
            .ThenByDescending(record => record.kill);
        foreach (var (place, record) in ordered.Index())
        {
            if (!listResultItem.TryGetValue(record.playerControl, out var row))
                continue;
            QZLog.Log("deplicated chracter potrait");
            row.SetItem(
                fighterPortraits.GetValueOrDefault(record.charModel.name),
                record.B4PlayerName is "" ? record.charModel.displayName : record.B4PlayerName,
                record.kill,
                record.dead,
                record.damage,
                record.isWin
            );
            row.Object.SiblingIndex = place;
        }
    }

    protected override void OnFrame()
    {
        showTime += Clock.DeltaTime;
        if (showTime >= InputGuardSeconds && Devices.Current.WasAnyPressed)
            eventResultDone.Raise();
    }
}
