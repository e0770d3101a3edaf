using Brawlix.Shell;
using Yorvex.Util;

namespace Brawlix.Legacy;

/// <summary>
/// Asks the team hub for an opponent to the player's team of its league whenever it is enabled, stores the opponent
/// that comes back for the battle, and switches itself off a second later.
/// </summary>
public sealed class CloudMatchMaking : Component
{
    const float SecondsBeforeClosing = 1;

    public LeagueName matchingLeague;

    /// <summary>Raised once the opponent's team is stored.</summary>
    public readonly Signal onReceivedData = new();

    /// <summary>Raised a second after that, just before the component's object is switched off.</summary>
    public readonly Signal onComplete = new();

    /// <summary>Raised when no opponent could be had, once the bet has been given back: the way back to the lobby.</summary>
    public readonly Signal onFailed = new();

    public void RequestMatchMaking()
    {
        if (Brawlix3Main.instance.userAccount?.gameModel is not { } player)
        {
            QZLog.LogError("There is no player whose team could be offered");
            return;
        }
        var team = player.GetTeam(matchingLeague);
        if (team is null)
        {
            team = player.CreateDefaultTeam(matchingLeague);
            player.SetTeam(matchingLeague, team);
        }
        (team.stickerIntro, team.stickerMatchStart, team.stickerWin, team.stickerLose) = (
            player.stickerIntro,
            player.stickerMatchStart,
            player.stickerWin,
            player.stickerLose
        );
        CloudBattleSingleton.Instance.RequestTeamMatching(team, this);
    }

    public void OnResponse(TeamMatchingResultPackage p)
    {
        Preferences.Current.SetRecord(GlobalPlayerPrefKey.StrOpponentTeam, p.Team);
        onReceivedData.Raise();
        StartRoutine(Closing());
    }

    public void OnFailure() => onFailed.Raise();

    public IEnumerator<Wait> Closing()
    {
        yield return Wait.Seconds(SecondsBeforeClosing);
        onComplete.Raise();
        Object.Active = false;
    }

    protected override void OnEnable()
    {
        CloudBattleSingleton.Instance.RegisterCloudMatchMaking(this);
        RequestMatchMaking();
    }

    protected override void OnDisable()
    {
        if (CloudBattleSingleton.Existing is not { } client)
            return;
        client.UnRegisterCloudMatchMaking(this);
        client.Cancel(this);
    }
}
