namespace Brawlix.Engine.Widgets;

/// <summary>Keeps at most one of its toggles on.</summary>
public sealed class ToggleGroup : Component
{
    Toggle? latest;

    /// <summary>Whether a click on the chosen toggle switches it off.</summary>
    public bool AllowsNone { get; set; }

    public Toggle? Chosen => latest is { IsOn: true, IsDestroyed: false } ? latest : null;

    internal void Choose(Toggle toggle, bool notify)
    {
        (var previous, latest) = (Chosen, toggle);
        if (previous is null || previous == toggle)
            return;
        previous.SetSilently(false);
        if (notify)
            previous.Changed.Raise(false);
    }
}
