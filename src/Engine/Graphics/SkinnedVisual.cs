namespace Brawlix.Engine.Graphics;

/// <summary>Shows a mesh whose vertices each follow one of a list of bones.</summary>
public sealed class SkinnedVisual : MeshVisual
{
    public const int MaxBones = 64;

    readonly SceneObject[] bones;
    readonly Matrix4x4[] meshToBone;

    /// <param name="origin">The object in whose space the mesh was modelled.</param>
    /// <param name="bones">The bones by vertex bone index. They must stand in the mesh's rest pose now.</param>
    public SkinnedVisual(Mesh mesh, Material material, SceneObject origin, IReadOnlyList<SceneObject> bones)
        : base(mesh, material)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(bones.Count, MaxBones);
        this.bones = [.. bones];
        meshToBone = Array.ConvertAll(this.bones, bone => origin.LocalToWorld * Inverse(bone.LocalToWorld));
    }

    public IReadOnlyList<SceneObject> Bones => bones;

    /// <summary>What takes the vertices of one bone from the rest pose to their place in the world.</summary>
    public Matrix4x4 MeshToWorld(int bone) => meshToBone[bone] * bones[bone].LocalToWorld;

    static Matrix4x4 Inverse(Matrix4x4 placement) =>
        Matrix4x4.Invert(placement, out var inverse)
            ? inverse
            : throw new ArgumentException("A bone has no size in the rest pose.");
}
