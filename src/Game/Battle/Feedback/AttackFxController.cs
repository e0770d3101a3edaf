namespace Brawlix.Battle;

/// <summary>The place of the impact of an attack state.</summary>
public sealed record PairIndexToBone(int stateId, SceneObject? bone);

/// <summary>Shows an impact at the limb with which a fighter has landed a blow.</summary>
public sealed class AttackFxController : Component
{
    const int SideKickState = 12;
    const int SensorState = 1121;
    const int FirstStateOnVictim = 1071;
    const int LastStateOnVictim = 1074;

    static readonly (string Bone, int[] States)[] StandardBones =
    [
        ("Head", [0]),
        ("ArmL", [AttackKinds.RunPunch]),
        ("ForearmL", [1]),
        ("HandL", [2]),
        ("ForearmR", [3]),
        ("HandR", [4, 15, AttackKinds.Uppercut, 1122, 1340]),
        ("ShinL", [5]),
        ("FootL", [6, AttackKinds.RunKick, SideKickState, 14, 1240, 1130, 1160, 1161]),
        ("ShinR", [7]),
        ("FootR", [8, 11, 13, AttackKinds.Counter, 1162]),
    ];

    /// <summary>The first pair of a state counts, so those given before the start win over the standard bones.</summary>
    public List<PairIndexToBone> listIndexToBone = [];

    public required PlayerControl playerControl;
    public required Template fxAttackEffect;

    // Impacts that turn along their limb's motion on the frame after they were shown, with that frame; sized for
    // every victim of a blow at once.
    readonly List<(SceneObject Effect, SceneObject Limb, int Frame)> turning = new(8);

    Animator animator = null!;

    /// <summary>Reads the latest hit, so its damage must have been dealt.</summary>
    public void EnableObjectFx(PlayerControl fighter)
    {
        if (
            HitAbleObject.lastestHitAbleObject
            is not {
                m_lastDamageFrom: DamageFrom.LIGHT or DamageFrom.HARD or DamageFrom.COUNTER or DamageFrom.POP
            } victim
        )
            return;

        var state = fighter.attackStateId;
        var isOnVictim = state is >= FirstStateOnVictim and <= LastStateOnVictim;
        if ((isOnVictim ? victim.GetCenterObject : LimbOf(state, victim.m_lastDamageFrom)) is not { } point)
        {
            Log.Info($"listPairStateIdFx contain no stateId {state}");
            return;
        }

        var effect = Pools.BattleObjects.Spawn(fxAttackEffect, point.Position, point.Rotation);
        if (!isOnVictim && point.Parent is not null && state != SensorState)
            turning.Add((effect, point, Clock.Frame));
        if (fighter.is2DControl)
            effect.Position = effect.Position with
            {
                Z = Math.Min(victim.Object.Position.Z, fighter.Object.Position.Z),
            };
    }

    protected override void OnStart()
    {
        animator = playerControl.animator;
        foreach (var (bone, states) in StandardBones)
            listIndexToBone.AddRange(states.Select(state => new PairIndexToBone(state, animator.FindBone(bone))));
        listIndexToBone.Add(new(SensorState, playerControl.attackCheckHit.Object));
    }

    protected override void OnFrame()
    {
        for (var index = turning.Count - 1; index >= 0; index--)
        {
            var (effect, limb, frame) = turning[index];
            if (frame == Clock.Frame)
                continue;
            effect.LookAt(limb.Position);
            turning.RemoveAt(index);
        }
    }

    protected override void OnDisable() => turning.Clear();

    SceneObject? LimbOf(int state, DamageFrom source)
    {
        if (source == DamageFrom.COUNTER && state != AttackKinds.Counter)
            return null;
        var facesRight = playerControl.FacingDirection().X > 0;
        return state switch
        {
            SideKickState => animator.FindBone(facesRight ? "FootL" : "FootR"),
            AttackKinds.RunPunch => animator.FindBone(facesRight ? "ArmL" : "ArmR"),
            _ => BoneOf(state),
        };
    }

    // A loop rather than a search with a test, which would be made anew at each hit.
    SceneObject? BoneOf(int state)
    {
        foreach (var pair in listIndexToBone)
        {
            if (pair.stateId == state)
                return pair.bone;
        }
        return null;
    }
}
