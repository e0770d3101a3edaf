namespace Brawlix.Shell;

/// <summary>Asks a new player for a name.</summary>
public sealed class GH_SetName : GameStateBehavior
{
    UISetName Ui => View<UISetName>(ViewAddresses.SetName);

    protected internal override void OnStateReady()
    {
        (Ui.ButtonOk.Object.Active, Ui.ButtonOk.Interactable) = (true, false);
        Visit.Listen(Ui.InputField.Changed, name => Ui.ButtonOk.Interactable = UISetName.Fits(name));
        OnClick(Ui.ButtonOk, Submit);
    }

    async Task Submit()
    {
        Ui.ButtonOk.Object.Active = false;
        var (name, player) = (Ui.InputField.Text, new EntityKey(DataPref.Read<DataComAuthen>().EntityId));
        if (
            await BehindOverlay(HostedBackend.Call(Operations.SetDisplayName, new(name, player))) is
            { Error: { } error }
        )
        {
            Log.Error(error);
            GoTo(States.SetNameFailed);
            return;
        }

        DataPref.Change<DataComPlayerProfile>(profile => profile.Name = name);
        GoTo(GH_GetInventoryItem.FirstScreen(DataPref));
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
