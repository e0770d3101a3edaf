namespace Brawlix.Battle;

/// <summary>A fighter's attack sensor: it lists what is within reach on this frame.</summary>
public sealed class ColliderCheckHit : Component, ITriggerListener
{
    /// <summary>More than a crowded battle brings within one reach, so that the list is sized once.</summary>
    const int Room = 16;

    public readonly List<Collider> listStayTriggerCollider = new(Room);

    public Collider selfCollider => Get<Collider>();

    public void OnOverlapStay(Collider other)
    {
        if (!listStayTriggerCollider.Contains(other))
            listStayTriggerCollider.Add(other);
    }

    protected override void OnStart() => Object.Tag = Tags.CheckHit;

    protected override void OnAfterFrame() => listStayTriggerCollider.Clear();

    protected override void OnDisable() => listStayTriggerCollider.Clear();
}
