namespace Brawlix.Battle;

// No stage of ours places these three; they stay so that a stage built for an older battle still says where it is stale.

/// <summary>Obsolete: it only reports where it was left.</summary>
public sealed class LittleSlowLocalClockOnStart : Component
{
    protected override void OnStart() => Log.Error($"LittleSlowLocalClockOnStart is obsolete found in {Object}");
}

/// <summary>Obsolete: it reports where it was left, and raises an event that nothing hears.</summary>
public sealed class AutoAddHitFeedbackEvent : Component
{
    readonly Signal damaged = new();

    public void TakeDamage() => damaged.Raise();

    protected override void OnStart() => Log.Error($"AutoAddHitFeedbackEvent is obsolete found in {Object.Name}");
}

/// <summary>Obsolete: it only reports that it was asked.</summary>
public sealed class ChangePlaylist : Component
{
    public void Change(string playlistName) => Log.Error($"ChangePlaylist obsolete , this script attack to {Object}");
}
