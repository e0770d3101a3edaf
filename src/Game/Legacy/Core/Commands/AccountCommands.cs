/*
 * Queue steps that add to or take from the player's belongings, with the kind and amount set in
 * public fields. When the queue runs a step, it picks the matching method of the player by kind
 * and is done within that first step, so the next command finds the new balance.
 */
using Brawlix.Legacy;
using Yorvex.Util;

namespace Yorvex.Commands;

public enum ItemToAdd
{
    Card,
    Gold,
    Diamond,
    Stamina,
}

/// <summary>Grants the player cards, a currency card, gold, diamonds or stamina.</summary>
public sealed class AddItemCommand : CommandBase
{
    public ItemToAdd itemToAdd;
    /// <summary>
    /// Read only for the Card kind; the amount counts for every kind.
    /// </summary>
    public string cardId = "";
    public int amount;

    /// <summary>
    /// AtOnce runs the work on the routine's first step, so the player and the fields are read when
    /// the command's turn comes, not when it is queued.
    /// </summary>
    public override IEnumerator<Wait> Action() =>
        AtOnce(() =>
        {
            var player = Brawlix3Main.Player;
            switch (itemToAdd)
            {
                case ItemToAdd.Card:
                    player.AddItem(cardId, amount);
                    break;
                case ItemToAdd.Gold:
                    player.AddGold(amount);
                    break;
                case ItemToAdd.Diamond:
                    player.AddDiamond(amount);
                    break;
                case ItemToAdd.Stamina:
                    player.AddStamina(amount);
                    break;
            }
        });
}

/// <summary>Takes a payment. The panels have seen to it that the player can pay; gold and diamonds stop at 0.</summary>
public sealed class RemoveCurrencyCommand : CommandBase
{
    public ItemToAdd currency;
    public int amount;

    public override IEnumerator<Wait> Action() =>
        AtOnce(() =>
        {
            var player = Brawlix3Main.Player;
            switch (currency)
            {
                case ItemToAdd.Stamina:
                    // RemoveStamina subtracts without a floor of its own, so here the check made
                    // beforehand matters most.
                    player.RemoveStamina(amount);
                    break;
                case ItemToAdd.Diamond:
                    player.RemoveDiamond(amount);
                    break;
                case ItemToAdd.Gold:
                    player.RemoveGold(amount);
                    break;
                default:
                    // Card ends up here: nothing is taken, yet the command still counts as done
                    // and the chain goes on.
                    QZLog.LogError($"RemoveCurrencyCommand not support type {currency}");
                    break;
            }
        });
}
