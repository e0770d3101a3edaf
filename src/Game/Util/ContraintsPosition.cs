namespace Brawlix.Util;

/// <summary>Keeps its object inside a box.</summary>
/// <remarks>No scene of ours places this; it is kept for scenes that want an object held inside a box.</remarks>
public sealed class ContraintsPosition : Component
{
    public enum UpdateType
    {
        PhysicsStep,
        AfterFrame,
    }

    public UpdateType m_UpdateType;
    public Vector3 minimum;
    public Vector3 maximum;

    protected override void OnPhysicsStep() => Constrain(UpdateType.PhysicsStep);

    protected override void OnAfterFrame() => Constrain(UpdateType.AfterFrame);

    void Constrain(UpdateType moment)
    {
        var inside = Vector3.Clamp(Object.Position, minimum, maximum);
        if (moment == m_UpdateType && inside != Object.Position)
            Object.Position = inside;
    }
}
