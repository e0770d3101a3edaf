namespace Brawlix.Abilities;

/// <summary>A skill that holds out a beam, whose end grows away from the fighter, while one animator state lasts.</summary>
public abstract class BeamCaster : SkillCaster
{
    /// <summary>Shown while the beam is out; its position is the beam's origin.</summary>
    public required SceneObject beam;

    /// <summary>The beam's end.</summary>
    public required SceneObject beamTarget;

    public int beamAnimationStateId;

    /// <summary>The growth in units a second.</summary>
    public float beamSpeed = 5;

    // The steps' state and call, held by the skill rather than made at each cast: a new cast stops the last one first.
    readonly Func<bool> aim;
    LaneSlide lane;

    protected BeamCaster() => aim = Aim;

    /// <summary>Whether the beam is out.</summary>
    public bool isStartAnimation { get; private set; }

    /// <summary>How far ahead of its origin the beam ends, in the beam's own units.</summary>
    public float Length => Math.Max(0, beam.ToLocal(beamTarget.Position).Z);

    protected Vector3 collisionBoxSize { get; set; }

    /// <summary>Whether the move lets the beam out now.</summary>
    protected virtual bool IsAtRelease => StateId == beamAnimationStateId;

    /// <summary>Whether the fighter, whose beam is not out yet, drifts into its enemy's lane now.</summary>
    protected virtual bool IsAiming => true;

    protected override void OnCreate()
    {
        base.OnCreate();
        SetOut(false);
    }

    protected override IEnumerator<Wait> CastingSkill()
    {
        beamTarget.Position = beam.Position;
        lane = new(playerControl);
        return StepUntil(aim);
    }

    protected override void OnSkillEnd() => SetOut(false);

    protected virtual void SetOut(bool isOut) => beam.Active = isStartAnimation = isOut;

    bool Aim()
    {
        if (isStartAnimation)
            return StateId != beamAnimationStateId;
        if (IsAtRelease)
            SetOut(true);
        else if (IsAiming)
            lane.Step();
        return false;
    }

    /// <summary>What a box as wide as the beam meets on the fighter's layer, nearest first.</summary>
    protected ReadOnlySpan<CastHit> Sweep(Ray path, float length, Quaternion rotation, Span<CastHit> room) =>
        room[..Space.SweepBox(path, collisionBoxSize / 2, length, room, playerControl.Object.Layer, rotation)];
}
