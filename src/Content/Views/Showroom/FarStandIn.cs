using System.Collections.Concurrent;

namespace Brawlix.Content.Views;

/// <summary>Draws a figure roughly and without outline while it is far from the camera, so that a crowd stays cheap.</summary>
sealed class FarStandIn(MeshVisual figure) : Component
{
    const float FarDepth = 20.5f;
    const float Cell = 0.07f;

    static readonly ConcurrentDictionary<Mesh, Mesh> RoughMeshes = [];
    static readonly Material Plain = new();

    readonly (Mesh Mesh, Material Material) near = (figure.Mesh, figure.Material);
    readonly (Mesh Mesh, Material Material) far = (
        RoughMeshes.GetOrAdd(figure.Mesh, mesh => mesh.Coarsened(Cell)),
        Plain
    );

    protected override void OnFrame() =>
        (figure.Mesh, figure.Material) = Camera.Main?.ToViewport(Object.Position).Z > FarDepth ? far : near;
}
