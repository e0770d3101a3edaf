namespace Brawlix.Util;

/// <summary>Operations on a whole hierarchy of objects.</summary>
public static class TransformExtensions
{
    /// <summary>Puts an object and all below it, active or not, on a layer.</summary>
    public static void SetLayerRecursively(this SceneObject transform, Layer layer)
    {
        transform.Layer = layer;
        for (var index = 0; index < transform.Children.Count; index++)
            transform.Children[index].SetLayerRecursively(layer);
    }
}
