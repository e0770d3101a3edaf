namespace Brawlix.Battle;

/// <summary>An effect that its holder can spawn at a target, and the one it spawned last.</summary>
public sealed class SpecialFx
{
    public SceneObject? spawnTarget;
    public Template? fxObject;
    public Vector3 localOffset;

    /// <summary>Whether the effect is attached to the target.</summary>
    public bool isLocal;

    /// <summary>Whether the effect comes from the pool.</summary>
    public bool isCache;

    public SceneObject? instance { get; private set; }
    public List<ParticleEffect> list_newEmitter { get; private set; } = [];

    /// <summary>Makes the effect now and shows it a frame later.</summary>
    public IEnumerator<Wait> Spawn()
    {
        if (Create() is not { } effect)
        {
            Log.Warning("Can't create FX");
            yield break;
        }
        var emitters = list_newEmitter = effect.FindAllBelow<ParticleEffect>();
        effect.Active = false;
        emitters.ForEach(particles => particles.IsEmitting = false);
        yield return Wait.NextFrame;

        Place(effect);
        effect.Active = true;
        foreach (var particles in emitters)
        {
            particles.IsEmitting = true;
            particles.Play();
        }
    }

    SceneObject? Create()
    {
        if (fxObject is not null)
            return instance = isCache ? Pools.FX.Spawn(fxObject, Vector3.Zero) : fxObject.Instantiate();
        Log.Warning("fxObject is null");
        return instance = null;
    }

    void Place(SceneObject effect)
    {
        if (!spawnTarget.Exists())
            return;
        if (isLocal)
            effect.SetParent(spawnTarget);
        effect.Position = isLocal ? spawnTarget.ToWorld(localOffset) : spawnTarget.Position + localOffset;
        effect.Rotation = spawnTarget.Rotation;
    }
}

/// <summary>Spawns its effect when told to.</summary>
/// <remarks>No template of ours places this; it is kept for templates that spawn an effect on cue.</remarks>
public sealed class SpecialFxSpawner : Component
{
    public required SpecialFx specialFx;

    public void Spawn() => StartRoutine(specialFx.Spawn());
}
