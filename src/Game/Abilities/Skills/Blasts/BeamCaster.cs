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
        LaneSlide lane = new(playerControl);
        return StepUntil(() =>
        {
            if (isStartAnimation)
                return StateId != beamAnimationStateId;
            if (IsAtRelease)
                SetOut(true);
            else if (IsAiming)
                lane.Step();
            return false;
        });
    }

    protected override void OnSkillEnd() => SetOut(false);

    protected virtual void SetOut(bool isOut) => beam.Active = isStartAnimation = isOut;

    /// <summary>What a box as wide as the beam meets on the fighter's layer, nearest first.</summary>
    protected ReadOnlySpan<CastHit> Sweep(Ray path, float length, Quaternion rotation, Span<CastHit> room) =>
        room[..Space.SweepBox(path, collisionBoxSize / 2, length, room, playerControl.Object.Layer, rotation)];
}
