using Yorvex.Commands;
using Yorvex.Util;

namespace Brawlix.Legacy;

/// <summary>
/// The earlier front end's router. Every screen is a <see cref="UIRoute"/> named by its whole path; routing opens each
/// prefix of a path, root first, and closes every other screen. The back key steps back through the pushed paths.
/// </summary>
public sealed class UIManager : Component
{
    public readonly Dictionary<string, UIRoute> uiRoutes = [];
    public readonly Stack<string> pathsHistory = new();
    public string currentPath = "";
    public bool Ready;
    public UIMessageBox? uiMessageBox;

    bool isWatchingLoads;

    public UIMessageBox? GetUIMessageBox() => uiMessageBox;

    /// <summary>Does nothing: popups are routes like any screen.</summary>
    public void ShowPopup(string path) { }

    /// <summary>Opens every route on the path with its payload ("/A?x/B?y"), and closes all others.</summary>
    /// <returns>False, after a log line, when a prefix names no route; the routes opened so far stay open.</returns>
    public bool Route(string path)
    {
        Log.Info($"route {path}");
        currentPath = path;
        var opened = new HashSet<string>();
        var prefix = "";
        foreach (var segment in path.Split('/').Skip(1))
        {
            var parts = segment.Split('?');
            prefix += "/" + parts[0];
            opened.Add(prefix);
            if (!uiRoutes.TryGetValue(prefix, out var route))
            {
                QZLog.LogError($"There is no route {prefix} on the way to {path}");
                return false;
            }
            route.Open(parts.Length > 1 ? parts[1] : "");
        }
        foreach (var (routePath, route) in uiRoutes)
        {
            if (!opened.Contains(routePath))
                route.Close();
        }
        return true;
    }

    /// <summary>Remembers the current path for the back key; before any route there is none to remember.</summary>
    public void HistoryPush()
    {
        if (currentPath != "")
            pathsHistory.Push(currentPath);
    }

    public void HistoryRouteBack()
    {
        if (!pathsHistory.TryPop(out var path))
            return;
        currentPath = path;
        Route(path);
    }

    public void HistoryClear() => pathsHistory.Clear();

    protected override void OnEnable()
    {
        if (isWatchingLoads)
            return;
        isWatchingLoads = true;
        SceneList.Current.SceneLoaded.Add(_ => RegisterRoutes());
        RegisterRoutes();
    }

    protected override void OnFrame()
    {
        if (!Devices.Current.WasPressed(Key.Escape))
            return;
        CommandManagerSingleton.Instance.Clear();
        HistoryRouteBack();
    }

    /// <summary>Hides every screen and learns them anew, as after each scene load.</summary>
    void RegisterRoutes()
    {
        if (IsDestroyed)
            return;
        Ready = false;
        uiRoutes.Clear();
        foreach (var route in SceneList.Current.FindAll<UIRoute>(includeInactive: true))
        {
            route.Object.Active = false;
            if (!uiRoutes.TryAdd(route.Path, route))
                QZLog.LogError($"Two routes are named {route.Path}; the second is left out");
        }
        Ready = true;
    }
}
