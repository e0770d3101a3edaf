using Brawlix.Engine.BehaviourTrees;

namespace Brawlix.Abilities;

/// <summary>What a computer's fighter makes of the fight: whom to take on, and how things stand between the two.</summary>
/// <param name="brain">The object that carries the tree.</param>
public sealed class Awareness(SceneObject brain)
{
    /// <summary>An ally this near to an enemy is fighting it.</summary>
    const float MeleeRange = 3;

    // In the choice of a rival, these count as so much distance.
    const float TakenPenalty = 7;
    const float UntouchablePenalty = 3;
    const float Loyalty = 1.5f;

    PlayerControl? rival;

    public Shared<SceneObject?> Target { get; } = new(null);

    public PlayerControl Self => field ??= brain.Parent!.Get<PlayerControl>();

    public PlayerControl Rival => rival!;

    /// <summary>Whether the fighter stands on its feet with nothing begun.</summary>
    public bool IsFree =>
        Self is { isSick: false, isOnGround: true, attackSeq: 0, isRolling: false, isSpecial: false }
        && (Self.isRun || Self.animator.Latest.Name == AnimStates.Idle)
        && !Self.isGuardDown
        && !Self.IsUsingSkill();

    public bool HasRival => rival.Exists() && rival is { IsActivePlayer: true, isWaitingInRestZone: false };

    /// <summary>Whether a blow would be worth its while.</summary>
    public bool IsRivalOpen => IsOpen(Rival);

    public float RivalDistance => DistanceBetween(Self, Rival);

    /// <summary>How many allies are at the rival already, and nearer to it than the fighter.</summary>
    public int AlliesAhead => AlliesAt(Rival, Math.Min(MeleeRange, RivalDistance));

    /// <summary>Takes on the nearest enemy that is not an ally's, so that a team spreads over the other.</summary>
    public bool ChooseRival()
    {
        var (best, least) = (default(PlayerControl), float.PositiveInfinity);
        foreach (var other in PlayerControl.listAllPlayer)
        {
            if (!other.IsActivePlayer || Self.IsSameTeam(other))
                continue;
            var distance = DistanceBetween(Self, other);
            var cost =
                distance
                + TakenPenalty * AlliesAt(other, distance)
                + (IsOpen(other) ? 0 : UntouchablePenalty)
                - (other == rival ? Loyalty : 0);
            if (cost < least)
                (best, least) = (other, cost);
        }
        Target.Value = (rival = best)?.Object;
        return best is not null;
    }

    /// <summary>Whether there is floor so far from the fighter toward the rival's side, or away from it if negative.</summary>
    public bool HasFloorTowardRival(float distance) =>
        !TopdownRaycastDeadZone.RaycastDeadZoneOrEmpty(
            Self.Center() + Vector3.Right * (distance * (Rival.Object.Position.X - Self.Object.Position.X).Side)
        );

    static bool IsOpen(PlayerControl fighter) => fighter is { isDown: false, isGod: false, isBeingPicked: false };

    static float DistanceBetween(PlayerControl one, PlayerControl other) =>
        (one.Object.Position - other.Object.Position).Flat.Length();

    int AlliesAt(PlayerControl enemy, float within)
    {
        var count = 0;
        foreach (var ally in PlayerControl.listAllPlayer)
        {
            if (ally != Self && ally.IsActivePlayer && Self.IsSameTeam(ally) && DistanceBetween(ally, enemy) < within)
                count++;
        }
        return count;
    }
}
