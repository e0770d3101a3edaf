using Yorvex.Util;

namespace Brawlix.Legacy;

/// <summary>Stands the player's lead fighter on the lobby's dais: the first of the standard team, or else the first owned.</summary>
public sealed class LeadFighter : MonoObserver
{
    public required ToggleObjectGroup Shelf;

    protected override void OnCreate() => Subscribe(Brawlix3Main.instance.userAccount);

    public override void OnModelChange(MonoObservable model)
    {
        if ((model as UserAccountModel)?.gameModel is not { } player)
            return;
        var lead =
            player.GetTeam(LeagueName.STANDARD)?.listCharacter[0].characterName
            ?? player.cards.Find(card => card.isUnlock && card.cardType == CardType.Character)?.cardId;
        Shelf.Object.Active = lead is not null;
        if (lead is not null && Shelf.CurrentObjectName != lead)
            Shelf.CurrentObjectName = lead;
    }
}
