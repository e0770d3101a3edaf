using Brawlix.Shell;

namespace Brawlix.Legacy;

/// <summary>
/// Asks how many fighters the computer plays in local play: one button per number, those that would crowd out the
/// players switched off, and at least one rival offered to a lone player.
/// </summary>
public sealed class PanelSelectAINumber : Component
{
    public readonly Signal eventDone = new();

    /// <summary>The buttons by the number of computer fighters they offer, from none up.</summary>
    public required List<Button> listNumberButton;

    protected override void OnEnable()
    {
        listNumberButton.ForEach(button => button.Interactable = true);
        var players = Preferences.Current.GetInt(GlobalPlayerPrefKey.Obsolete_IntNumberOfPlayer);
        Button? chosen;
        if (players == 1)
        {
            listNumberButton[0].Interactable = false;
            chosen = listNumberButton.ElementAtOrDefault(1);
        }
        else
        {
            foreach (var button in listNumberButton.Skip(listNumberButton.Count - players))
                button.Interactable = false;
            chosen = listNumberButton[0];
        }
        StartRoutine(SelectNextFrame(chosen));
    }

    public void SetAINumber(int num)
    {
        Preferences.Current.Set(GlobalPlayerPrefKey.Obsolete_IntNumberOfAI, num);
        eventDone.Raise();
    }

    // The buttons are switched on in this frame, and a selection made now would be taken by the press that opened us.
    static IEnumerator<Wait> SelectNextFrame(Button? button)
    {
        yield return Wait.NextFrame;
        InputEventSystem.Selected = button;
    }
}
