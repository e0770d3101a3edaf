namespace Brawlix.Battle;

/// <summary>Spawns an effect at its own place when asked to.</summary>
public sealed class SpawnFromPool : Component
{
    /// <summary>The address of the effect; when it is empty, <see cref="template"/> is used.</summary>
    public string templateName = "";

    public Template? template;
    public string poolName = "";

    /// <summary>Whether the effect then moves with this object.</summary>
    public bool isChild;

    public void Spawn() => Spawn(templateName.Length > 0 ? AddressBook.Current.Find<Template>(templateName) : template);

    public void Spawn(Template? effect)
    {
        if (effect is not null)
            Pool.Named(poolName).Spawn(effect, Object.Position, Object.Rotation, isChild ? Object : null);
    }
}
