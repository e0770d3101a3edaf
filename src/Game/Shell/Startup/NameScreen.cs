/*
 * Takes a name from the text field, sends it to the server and leaves the next step to the
 * subclass. OK can be pressed only while the name's length fits.
 */
namespace Brawlix.Shell;

/// <summary>A screen on which the player types a name, which is then sent to the server.</summary>
public abstract class NameScreen : GameStateBehavior
{
    protected UISetName _uiSetName => View<UISetName>();

    protected internal override void OnStateReady()
    {
        (_uiSetName.ButtonOk.Object.Active, _uiSetName.ButtonOk.Interactable) = (true, false);
        Visit.Listen(_uiSetName.InputField.Changed, name => _uiSetName.ButtonOk.Interactable = UISetName.Fits(name));
        OnClick(_uiSetName.ButtonOk, Submit);
    }

    protected abstract void OnNamed();

    /// <summary>
    /// OK is still hidden at this point and only OnStateReady shows it again, so an override should
    /// leave the screen.
    /// </summary>
    protected abstract void OnRefused(string error);

    async Task Submit()
    {
        _uiSetName.ButtonOk.Object.Active = false;
        // The name is read once, before the wait, so the one stored below is the one that was
        // sent.
        var (name, player) = (_uiSetName.InputField.Text, new EntityKey(DataPref.EntityId));
        var answer = await BehindOverlay(Brawlix4APIClient.Call(Operations.SetDisplayName, new(name, player)));
        if (!answer.IsSuccess)
        {
            OnRefused(answer.Error);
            return;
        }

        DataPref.Change<DataComPlayerProfile>(profile => profile.Name = name);
        OnNamed();
    }
}
