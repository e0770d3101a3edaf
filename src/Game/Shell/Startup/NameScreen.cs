namespace Brawlix.Shell;

/// <summary>A screen on which the player types a name, which is then sent to the server.</summary>
public abstract class NameScreen(string viewAddress) : GameStateBehavior
{
    protected UISetName Ui => View<UISetName>(viewAddress);

    protected internal override void OnStateReady()
    {
        (Ui.ButtonOk.Object.Active, Ui.ButtonOk.Interactable) = (true, false);
        Visit.Listen(Ui.InputField.Changed, name => Ui.ButtonOk.Interactable = UISetName.Fits(name));
        OnClick(Ui.ButtonOk, Submit);
    }

    protected abstract void OnNamed();

    protected abstract void OnRefused(string error);

    async Task Submit()
    {
        Ui.ButtonOk.Object.Active = false;
        var (name, player) = (Ui.InputField.Text, new EntityKey(DataPref.EntityId));
        var answer = await BehindOverlay(HostedBackend.Call(Operations.SetDisplayName, new(name, player)));
        if (!answer.IsSuccess)
        {
            OnRefused(answer.Error);
            return;
        }

        DataPref.Change<DataComPlayerProfile>(profile => profile.Name = name);
        OnNamed();
    }
}
