/*
 * Turns each usage event into one line of text and logs it through Custom, which the other methods
 * call. They put their arguments into the event name itself, parted by spaces, while the optional
 * details follow it as key=value pairs.
 */
using Details = System.Collections.Generic.IReadOnlyDictionary<string, object>;

namespace Brawlix.Platform;

/// <summary>The stores that analytics tell apart.</summary>
public enum StoreType
{
    Soft,
    Premium,
}

/// <summary>Usage events. They go to the log and no further.</summary>
public static class Analytics
{
    public static void LevelComplete(string name, int index, Details? data = null) =>
        Custom($"level_complete {name} {index}", data);

    public static void LevelFail(string name, int index, Details? data = null) =>
        Custom($"level_fail {name} {index}", data);

    public static void LevelUp(string name, int index, Details? data = null) =>
        Custom($"level_up {name} {index}", data);

    public static void StoreOpened(StoreType store) => Custom($"store_opened {store}");

    public static void StoreItemClick(StoreType store, string itemId) => Custom($"store_item_click {store} {itemId}");

    public static void TutorialStart(string name) => Custom($"tutorial_start {name}");

    public static void TutorialComplete(string name) => Custom($"tutorial_complete {name}");

    public static void TutorialSkip() => Custom("tutorial_skip");

    /// <summary>
    /// Null details fall back to an empty list, so the line then ends after the name. A "SetTeam"
    /// event with PlayerLv 7 reads "analytics SetTeam PlayerLv=7".
    /// </summary>
    public static void Custom(string name, Details? data = null) =>
        Log.Info($"analytics {name}{string.Concat(data?.Select(entry => $" {entry.Key}={entry.Value}") ?? [])}");
}
