namespace Brawlix.Shell;

/// <summary>Says which version is running.</summary>
public sealed class UIGameVersion : Component
{
    public required Label _text;

    protected override void OnStart() => _text.Text = $"version {Host.Current.Version}";
}
