namespace Brawlix.Content.Moves;

/// <summary>The animation of one skill. Every class that implements this is found and joins the fighters' graph.</summary>
public interface ISkillMoves
{
    /// <summary>The caster's skill id, which the fighter hands to its animator.</summary>
    int SpecialId { get; }

    /// <summary>Played one after another; only being hurt, held or killed, or another cast, cuts them short.</summary>
    Move[] Moves { get; }

    /// <summary>Moves that only code or a move's own exit leads to; each ends in the stance.</summary>
    Move[] Extras => [];
}
