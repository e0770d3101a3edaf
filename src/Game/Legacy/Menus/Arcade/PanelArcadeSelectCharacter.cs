using Brawlix.Battle;
using Brawlix.Shell;

namespace Brawlix.Legacy;

/// <summary>
/// The older arcade picker: the player chooses a fighter from the whole table and then taps the place of the trio it
/// takes, and goes once all three places are filled. No scene of ours places it.
/// </summary>
public sealed class PanelArcadeSelectCharacter : Component
{
    public enum SelectCharacterState
    {
        SelectCharacter = 0,
        AssignSlot = 1,
    }

    const int Empty = -1;

    /// <summary>The three places of the fighting trio; the first is the player's.</summary>
    public required List<Button> listPickCharacterButton;

    public required SceneObject panelAllCharacter;

    /// <summary>One fighter's button; a copy is made in the all-fighters panel for every fighter of the table.</summary>
    public required Template allCharacterButtonMaster;

    public required SceneObject panelWaitAssignCharacter;

    /// <summary>Shows the fighter that waits for a place.</summary>
    public required Button waitAssignCharacterButton;

    public required Button buttonGo;
    public List<int> listPickCharacterIndex = [];
    public List<Button> listAllCharacterButton = [];
    public Sprite? defaultPickCharacterButtonSprite;
    public SelectCharacterState state;
    public int pickCharacterIndex = Empty;
    public readonly Signal eventStartBattle = new();

    bool made;

    protected override void OnEnable()
    {
        if (made)
            return;
        made = true;
        state = SelectCharacterState.SelectCharacter;
        defaultPickCharacterButtonSprite = listPickCharacterButton[0].Sprite;
        listPickCharacterIndex = [.. listPickCharacterButton.Select(_ => Empty)];
        foreach (var (index, _) in CharacterLookup.Instance.listCharacterModel.Index())
        {
            var button = allCharacterButtonMaster.Instantiate(panelAllCharacter).Find<Button>();
            if (button is null)
                continue;
            button.Clicked.Add(() => PickCharacter(button));
            // The table's first fighter is not offered.
            button.Object.Active = index != 0;
            listAllCharacterButton.Add(button);
        }
        RefreshCharacterButtons();
        panelWaitAssignCharacter.Active = false;
    }

    protected override void OnFrame() => buttonGo.Interactable = !listPickCharacterIndex.Contains(Empty);

    /// <summary>Takes the pressed fighter and waits for the place it goes to.</summary>
    public void PickCharacter(Button button)
    {
        if (state != SelectCharacterState.SelectCharacter)
            return;
        panelAllCharacter.Active = false;
        waitAssignCharacterButton.Sprite = button.Sprite;
        panelWaitAssignCharacter.Active = true;
        pickCharacterIndex = listAllCharacterButton.IndexOf(button);
        state = SelectCharacterState.AssignSlot;
    }

    /// <summary>Puts the waiting fighter in the tapped place, or empties the place when no fighter waits.</summary>
    public void TapCharacterSlot(Button button)
    {
        var slot = listPickCharacterButton.IndexOf(button);
        if (slot < 0)
            return;
        if (state == SelectCharacterState.SelectCharacter)
            listPickCharacterIndex[slot] = Empty;
        else
        {
            listPickCharacterIndex[slot] = pickCharacterIndex;
            panelAllCharacter.Active = true;
            panelWaitAssignCharacter.Active = false;
            state = SelectCharacterState.SelectCharacter;
        }
        RefreshCharacterButtons();
    }

    /// <summary>Hands the trio to the battle, the player first and the computer in the other two places.</summary>
    public void Go()
    {
        var fighters = CharacterLookup.Instance.listCharacterModel;
        var roster = listPickCharacterIndex.Select(
            (index, slot) =>
                new PlayerInGame
                {
                    team = 0,
                    characterName = fighters[index].name,
                    isAI = slot != 0,
                    player = slot == 0 ? PlayerInGame.LocalRole : PlayerInGame.AIRole,
                }
        );
        var preferences = Preferences.Current;
        preferences.SetRecord(GlobalPlayerPrefKey.Obsolete_StrArcadeSelectedPlayerInGame, roster.ToList());
        preferences.Set(GlobalPlayerPrefKey.IntIsFromMenuScene, 1);
        eventStartBattle.Raise();
    }

    void RefreshCharacterButtons()
    {
        foreach (var (index, button) in listAllCharacterButton.Index())
            button.Interactable = !listPickCharacterIndex.Contains(index);
    }
}
