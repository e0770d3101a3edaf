using Brawlix.Battle;

namespace Brawlix.Content.Moves;

/// <summary>What a strike does to whoever is in the attack box.</summary>
/// <param name="Kind">One of <see cref="AttackKinds"/>.</param>
/// <param name="Reaction">One of <see cref="HitDirections"/>.</param>
/// <param name="Push">The victim's speed away from the attacker.</param>
/// <param name="Lift">The victim's speed upward.</param>
public readonly record struct Blow(int Kind, int Reaction, float Push, float Lift = 0, bool KnocksDown = false)
{
    public static readonly Blow Jab = new(AttackKinds.Light, HitDirections.High, 3.1f);
    public static readonly Blow Dig = new(AttackKinds.Light, HitDirections.Gut, 3.1f);
    public static readonly Blow Topple = new(AttackKinds.Light, HitDirections.High, 5, 6.5f, KnocksDown: true);
    public static readonly Blow Slam = new(AttackKinds.Heavy, HitDirections.Stagger, 3.9f);
    public static readonly Blow Launch = new(AttackKinds.Heavy, HitDirections.Blast, 6.5f, 9, KnocksDown: true);

    /// <summary>Sends the victim straight up for an air chain; the fighter's jump decides how high.</summary>
    public static readonly Blow Pop = new(AttackKinds.Uppercut, HitDirections.Pop, 0.5f);
}
