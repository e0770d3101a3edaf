namespace Brawlix.Legacy;

/// <summary>An event list that is handed a fighter id.</summary>
public sealed class SelectCharacterEvent : Signal<string>;

/// <summary>Turns the press of a fighter's tile into the choice of that fighter, which is then no longer new.</summary>
public sealed class SelectCharacterPanel : Component
{
    public readonly SelectCharacterEvent eventSelectCharacter = new();
    public readonly Signal eventBackToSelectChar = new();

    public void SelectCharacter(string charID)
    {
        Brawlix3Main.instance.userAccount?.gameModel.UnNewCard(charID);
        eventSelectCharacter.Raise(charID);
    }

    public void BackToSelectCharacter() => eventBackToSelectChar.Raise();
}
