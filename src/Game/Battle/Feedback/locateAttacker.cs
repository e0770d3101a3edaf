namespace Brawlix.Battle;

/// <summary>Turns an absorbing effect toward its source and has its particles run inward from that far away.</summary>
public sealed class locateAttacker : Component
{
    const float Overshoot = 0.05f;

    public SceneObject? attacker;

    SceneObject master = null!;
    ParticleEffect ps = null!;

    public float dist { get; private set; }

    protected override void OnEnable()
    {
        master = Object.Children[0].Children[0];
        master.LocalRotation = Quaternion.Yaw(-90);
        ps = master.Get<ParticleEffect>();
    }

    protected override void OnFrame()
    {
        if (!attacker.Exists())
            return;
        Object.LookAt(attacker.Position);
        dist = Vector3.Distance(attacker.Position, master.Position);
        ps.Radius = dist;
        ps.Speed = -Overshoot * dist - dist / ps.Emitters[0].Life.Max;
    }
}

/// <summary>Keeps its object at the source of an absorbing effect.</summary>
public sealed class FxAbsorbSourceParticle : Component
{
    public required locateAttacker locateAttacker;

    protected override void OnFrame()
    {
        if (locateAttacker.attacker.Exists())
            Object.Position = locateAttacker.attacker.Position;
    }
}
