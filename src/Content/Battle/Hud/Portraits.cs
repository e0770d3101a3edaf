using Brawlix.Content.Fighters;
using static Brawlix.Content.Theme.Kit;

namespace Brawlix.Content.Battle;

/// <summary>The portraits that the fighters' panels take from the pool.</summary>
sealed class Portraits : IContentSource
{
    public void AddTo(AddressBook book)
    {
        foreach (var id in GameTables.Fighters.Select(fighter => fighter.name))
            book.Add(View(RosterAddresses.Portrait(id), () => Image(FighterPortraits.Head(id))));
    }
}
