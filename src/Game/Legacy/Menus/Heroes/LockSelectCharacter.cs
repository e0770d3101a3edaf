/*
 * Unlocks fighter buttons from the player's cards at each account change. A card and its button
 * are linked only by name: the button's object must be called exactly like the fighter's portrait,
 * so renaming either one leaves that button locked.
 */
namespace Brawlix.Legacy;

/// <summary>Lets only the buttons of owned fighters be pressed in a list of fighters named after their portraits.</summary>
public sealed class LockSelectCharacter : MonoObserver
{
    public List<Button> listCharacterButton = [];
    public required SceneObject buttonCharContainer;
    public UserAccountModel? userAccount;

    protected override void OnCreate() => Subscribe(Brawlix3Main.instance.userAccount);

    protected override void OnEnable() => ReObserve();

    public override void OnModelChange(MonoObservable model)
    {
        userAccount = model as UserAccountModel;
        if (userAccount?.gameModel is not { } player)
            return;
        // Searched once and then kept; a list already filled is used as it stands.
        if (listCharacterButton.Count == 0)
            listCharacterButton = buttonCharContainer.FindAllBelow<Button>(includeInactive: true);
        // Everything is locked first, so a button without an unlocked card ends up off.
        listCharacterButton.ForEach(button => button.Interactable = false);
        foreach (var card in player.cards.Where(card => card.isUnlock))
        {
            // Cards that are no fighter's, such as skills, find no portrait and are skipped.
            if (CharacterLookup.Instance.GetCharacterModel(card.cardId)?.potrait is { } portrait)
                listCharacterButton.Find(button => button.Object.Name == portrait.Name)?.Interactable = true;
        }
    }
}
