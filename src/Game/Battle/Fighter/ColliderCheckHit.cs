namespace Brawlix.Battle;

/// <summary>A fighter's attack sensor: it lists what is within reach on this frame.</summary>
public sealed class ColliderCheckHit : Component, ITriggerListener
{
    public readonly List<Collider> listStayTriggerCollider = [];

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
