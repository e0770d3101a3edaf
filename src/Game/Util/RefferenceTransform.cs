namespace Brawlix.Util;

/// <summary>Marks a place in a scene with a number and a tag.</summary>
public sealed class RefferenceTransform : Component
{
    public int index;
    public string refTag = "";

    public SceneObject myTransform => Object;
}
