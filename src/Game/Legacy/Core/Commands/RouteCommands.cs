using Yorvex.Commands;
using Yorvex.Util;
using static Brawlix.Shell.GlobalPlayerPrefKey;

namespace Brawlix.Legacy;

/// <summary>Opens a screen by its path.</summary>
public class UIRouteCommand : CommandBase
{
    public string path = "";

    public override IEnumerator<Wait> Action() => AtOnce(() => GameManager.Instance.Router?.Route(path));
}

/// <summary>Opens the screen of the last play mode; for now that is always the standard league's.</summary>
public sealed class UIRouteToLastPlayModeCommand : UIRouteCommand
{
    public string pathPlayRoot = "";
    public string pathStory = "";
    public string pathPvPStandard = "";
    public string pathPvpBrawl = "";
    public string pathArena = "";

    public override IEnumerator<Wait> Action()
    {
        var playMode = Preferences.Current.GetString(StrSelectPlayMode);
        if (playMode != "" && !MemberNames.TryRead<LeagueName>(playMode, out _))
            QZLog.LogError($"UIRouteToLastPlayModeCommand Unknow playMode {playMode}");
        path = pathPvPStandard;
        QZLog.LogError("force playmode here");
        return base.Action();
    }
}

/// <summary>Remembers the current path for the back key.</summary>
public sealed class PushRouteHistoryCommand : CommandBase
{
    public override IEnumerator<Wait> Action() => AtOnce(() => GameManager.Instance.Router?.HistoryPush());
}

/// <summary>Goes back to the last remembered path.</summary>
public sealed class BackRouteHistoryCommand : CommandBase
{
    public override IEnumerator<Wait> Action() => AtOnce(() => GameManager.Instance.Router?.HistoryRouteBack());
}

/// <summary>Shows a message for a while, and goes on once it has closed.</summary>
public sealed class WaitForMessageBoxCommand : CommandBase
{
    public string message = "Text";
    public float duration = 1;

    public override IEnumerator<Wait> Action()
    {
        var box = GameManager.Instance.Router?.GetUIMessageBox();
        box?.Open(message);
        yield return Wait.Seconds(duration);
        box?.Close();
        Done();
    }
}

public sealed class SetActiveCommand : CommandBase
{
    public SceneObject? targetObject;
    public bool isActive = true;

    public override IEnumerator<Wait> Action() => AtOnce(() => targetObject?.Active = isActive);
}

/// <summary>Forgets the chosen play mode.</summary>
public sealed class ClearPrefLastPlayModeCommand : CommandBase
{
    public override IEnumerator<Wait> Action() => AtOnce(() => Preferences.Current.Set(StrSelectPlayMode, ""));
}

/// <summary>Marks the lobby's button of the chosen play mode, or none while no mode is chosen.</summary>
public sealed class UIHilightLastPlayButton : CommandBase
{
    public HilightPlayModeButton? hilight;

    public override IEnumerator<Wait> Action() => AtOnce(Mark);

    void Mark()
    {
        var playMode = Preferences.Current.GetString(StrSelectPlayMode);
        if (playMode == "")
            hilight?.Hilight((Button?)null);
        else if (MemberNames.TryRead<LeagueName>(playMode, out var league))
            hilight?.Hilight(league);
        else
            QZLog.LogError($"UIHilightLastPlayButton Unknow playMode {playMode}");
    }
}

/// <summary>Would wait for an advert that is owed; there are none.</summary>
public sealed class CheckPendingAdsCommand : CommandBase
{
    public override IEnumerator<Wait> Action() => AtOnce(() => QZLog.LogError("force ads end skip check"));
}

/// <summary>Notes in the log that a chain has come this far.</summary>
public sealed class OnEnterDebugCommand : CommandBase
{
    public override IEnumerator<Wait> Action() => AtOnce(() => QZLog.Log($"OnEnterDebugCommand {Object.Name}"));
}
