namespace Brawlix.Shell;

/// <summary>Shows the operators' message. A notice lets the player go on; a closed game can only be left.</summary>
public sealed class GH_Maintenance : GameStateBehavior
{
    protected internal override void OnStateReady()
    {
        var (ui, notice) = (View<UIMaintenance>(), DataPref.Read<DataComMaintenance>());
        if (notice.Message != "")
            ui.TextMessage.Text = notice.Message;
        OnClick(ui.ButtonOk, notice.IsOkButHaveMessage ? Confirm : Host.Current.Quit);
    }

    void Confirm()
    {
        DataPref.Change<DataComMaintenance>(notice => notice.IsReadMessage = true);
        GoTo(States.CheckVersion);
    }
}

/// <summary>The popup with the operators' message.</summary>
public sealed class UIMaintenance : Component
{
    public required Label TextMessage;
    public required Button ButtonOk;
}
