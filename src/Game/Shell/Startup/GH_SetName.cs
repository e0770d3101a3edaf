namespace Brawlix.Shell;

/// <summary>Asks a new player for a name.</summary>
public sealed class GH_SetName : NameScreen
{
    protected override void OnNamed() => GoTo(GH_GetInventoryItem.FirstScreen(DataPref));

    protected override void OnRefused(string error)
    {
        Log.Error(error);
        GoTo(States.SetNameFailed);
    }
}

/// <summary>The popup in which a name is typed. Enter presses its OK.</summary>
public sealed class UISetName : Component
{
    public required TextField InputField;
    public required Label TextWarning;
    public required Button ButtonClose;
    public required Button ButtonOk;

    public static bool Fits(string name) =>
        name.Length is >= Brawlix4Config.MinNameLength and <= Brawlix4Config.MaxNameLength;

    protected override void OnCreate() => InputField.Submitted.Add(_ => Reach.Press(ButtonOk));

    protected override void OnEnable() => InputField.TakeFocus();
}
