namespace Brawlix.Util;

/// <summary>Gives some meshes another material when its object is created.</summary>
/// <remarks>No scene of ours places this; it is kept for scenes whose meshes change material at creation.</remarks>
public sealed class SwitchMatterial : Component
{
    public required Material _targetMaterial;
    public MeshVisual[] _renderer = [];

    protected override void OnCreate() => Array.ForEach(_renderer, visual => visual.Material = _targetMaterial);
}
