using Brawlix.Content.Ai;
using Brawlix.Content.Legacy.Tables;
using Brawlix.Content.Moves;

namespace Brawlix.Content.Fighters;

/// <summary>
/// All that is authored for one row of the fighter table, but for its skills, which have pages of their own: its
/// figure, the pose it strikes, its colour, how the computer plays it, and the places it takes in scenes and runs.
/// </summary>
abstract class FighterPage(string id)
{
    public string Id => id;

    /// <summary>Makes the figure; it is made once, when first asked for.</summary>
    public abstract Figure Figure();

    /// <summary>The pose by which it is known, struck for a viewer who stands in front of it.</summary>
    public abstract Pose Signature { get; }

    /// <summary>The colour against which it stands out, for avatars and backdrops.</summary>
    public abstract Color Backdrop { get; }

    public abstract FighterMind Mind { get; }

    /// <summary>Whether it is one of the heroes, as opposed to the monsters.</summary>
    public virtual bool IsHero => false;

    public virtual BuiltInBot? Bot => null;

    /// <summary>The places that it takes; one named twice is taken twice.</summary>
    public virtual Role[] Roles => [];

    /// <summary>
    /// The arenas of the earlier front end that first drop it and each of its skills; a chest draws on the cards of its
    /// arena and of those below.
    /// </summary>
    public abstract ArenaDrops Drops { get; }

    /// <summary>Whether a new player of the earlier front end owns its portrait from the start.</summary>
    public virtual bool HasFreePortrait => false;

    /// <summary>Whether a new player of the earlier menus may start with this fighter, and the word that sells it.</summary>
    public virtual string? StarterStyle => null;

    /// <summary>Enters what else belongs to this fighter alone.</summary>
    public virtual void AddTo(AddressBook book) { }
}
