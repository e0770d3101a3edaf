namespace Brawlix.Battle;

/// <summary>Marks the place out of sight where fighters wait before they enter the arena again.</summary>
public sealed class RestZone : Component
{
    static readonly WorldLocal<SceneObject?> Place = new(() => null);

    public static SceneObject? staticTransform => Place.Value.Exists() ? Place.Value : null;

    protected override void OnStart() => Place.Value = Object;
}
