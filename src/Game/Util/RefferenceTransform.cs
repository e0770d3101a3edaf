namespace Brawlix.Util;

/// <summary>Marks a place in a scene with a number and a tag.</summary>
/// <remarks>No scene of ours places this; it is kept for scenes that want numbered, tagged places.</remarks>
public sealed class RefferenceTransform : Component
{
    public int index;
    public string refTag = "";

    public SceneObject myTransform => Object;
}
