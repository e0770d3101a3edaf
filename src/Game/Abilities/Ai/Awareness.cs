using Brawlix.Engine.BehaviourTrees;

namespace Brawlix.Abilities;

/// <summary>What a computer's fighter makes of the fight: whom to take on, and how things stand between the two.</summary>
/// <param name="brain">The object that carries the tree.</param>
public sealed class Awareness(SceneObject brain)
{
    /// <summary>An ally this near to an enemy is fighting it.</summary>
    const float MeleeRange = 3;
    const float ElbowRoom = 1;
    const int Crowd = 4;
    const float BlockedShare = 0.4f;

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

    /// <summary>Whether the fighter wants to walk and something is in the way.</summary>
    public bool IsBlocked => Self.msg_speed > 0 && Self.myRigidBody.Velocity.Length() < Self.moveSpeed * BlockedShare;

    public bool IsOnTopOfAlly => Nearest(to: Self, isAlly: true) is { } ally && DistanceBetween(Self, ally) < ElbowRoom;

    /// <summary>Whether so many stand about the fighter that a viewer could not follow its fight.</summary>
    public bool IsInCrowd
    {
        get
        {
            var near = 0;
            foreach (var other in PlayerControl.listAllPlayer)
                near +=
                    other.IsActivePlayer && Math.Abs(other.Object.Position.X - Self.Object.Position.X) < MeleeRange
                        ? 1
                        : 0;
            return near >= Crowd;
        }
    }

    /// <summary>Whether the match has made the fighter's skills as dear as can be, as it does for a beginner.</summary>
    public bool IsHandicapped => Self.slotSkill.TrueForAll(skill => skill.mpUse >= ManaController.BaseMaxMp);

    /// <summary>Takes on the nearest enemy that is not an ally's, so that a team spreads over the other.</summary>
    public bool ChooseRival()
    {
        var (best, least) = (default(PlayerControl), float.PositiveInfinity);
        foreach (var other in PlayerControl.listAllPlayer)
        {
            if (other.IsActivePlayer && !Self.IsSameTeam(other) && CostOf(other) is var cost && cost < least)
                (best, least) = (other, cost);
        }
        Target.Value = (rival = best)?.Object;
        return best is not null;
    }

    /// <summary>Whether there is floor so far from the fighter on the rival's side, or on the other if negative.</summary>
    public bool HasFloorTowardRival(float distance) =>
        HasFloorAt(distance * (Rival.Object.Position.X - Self.Object.Position.X).Side);

    /// <summary>Whether there is floor so far to the fighter's right.</summary>
    public bool HasFloorAt(float x) =>
        !TopdownRaycastDeadZone.RaycastDeadZoneOrEmpty(Self.Center() + Vector3.Right * x);

    static bool IsOpen(PlayerControl fighter) => fighter is { isDown: false, isGod: false, isBeingPicked: false };

    static float DistanceBetween(PlayerControl one, PlayerControl other) =>
        (one.Object.Position - other.Object.Position).Flat.Length();

    static PlayerControl? Nearest(PlayerControl to, bool isAlly)
    {
        var (nearest, least) = (default(PlayerControl), float.PositiveInfinity);
        foreach (var other in PlayerControl.listAllPlayer)
        {
            var distance = DistanceBetween(to, other);
            if (other != to && other.IsActivePlayer && to.IsSameTeam(other) == isAlly && distance < least)
                (nearest, least) = (other, distance);
        }
        return nearest;
    }

    float CostOf(PlayerControl enemy) =>
        DistanceBetween(Self, enemy)
        + Math.Abs(enemy.Object.Position.Z - Self.Object.Position.Z)
        + TakenPenalty * AlliesAt(enemy, DistanceBetween(Self, enemy))
        + (IsOpen(enemy) ? 0 : UntouchablePenalty)
        - (enemy == rival ? Loyalty : 0);

    int AlliesAt(PlayerControl enemy, float within)
    {
        var count = 0;
        foreach (var ally in PlayerControl.listAllPlayer)
        {
            var isNear = ally != Self && ally.IsActivePlayer && DistanceBetween(ally, enemy) < within;
            if (isNear && Self.IsSameTeam(ally) && Nearest(to: ally, isAlly: false) == enemy)
                count++;
        }
        return count;
    }
}
