/*
 * Lists the prop, orb and effect templates that are entered in the address book, in one chain of
 * calls.
 */
namespace Brawlix.Content.Props;

/// <summary>Enters the props, the orbs and their effects in the address book.</summary>
sealed class PropContent : IContentSource
{
    /// <summary>
    /// The effects for collected orbs are not entered here; each orb's behaviour holds its own
    /// directly.
    /// </summary>
    public void AddTo(AddressBook book) =>
        book.Add(PropTemplates.Crate)
            .Add(PropTemplates.Barrel)
            .Add(PropTemplates.Canister)
            .Add(PropTemplates.Banana)
            .Add(PropTemplates.Peel)
            .Add(PropEffects.CrateBurst)
            .Add(PropEffects.BarrelBurst)
            .Add(PropEffects.Squish)
            .Add(PropEffects.Explosion)
            .Add(OrbTemplates.Health)
            .Add(OrbTemplates.Mana)
            .Add(OrbTemplates.Gold);
}
