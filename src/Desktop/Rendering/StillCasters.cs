namespace Brawlix.Desktop.Rendering;

/// <summary>The shadow casters of the main view that stand still, whose depths the shadow map keeps apart.</summary>
sealed class StillCasters
{
    readonly Dictionary<MeshVisual, (Mesh Mesh, Matrix4x4 Place)> held = [];
    Dictionary<MeshVisual, (Mesh Mesh, Matrix4x4 Place)> last = [];
    Dictionary<MeshVisual, (Mesh Mesh, Matrix4x4 Place)> now = [];
    Matrix4x4 heldAim;
    Matrix4x4 lastAim;
    bool isHeld;
    bool isPrepared;

    public bool Holds(MeshVisual caster) => held.ContainsKey(caster);

    /// <summary>Makes sure that the map's still depths hold casters that are as they are now.</summary>
    /// <returns>Whether they do; a frame right after the map or a held caster moved, or in which none stood still, draws
    /// every caster itself.</returns>
    public bool Prepare(ReadOnlySpan<MeshVisual> casters, ViewVolume view, ShadowMap map, MeshPainter meshes)
    {
        isPrepared = true;
        (last, now) = (now, last);
        now.Clear();
        foreach (var caster in casters)
        {
            // A skin moves with its bones, which are not compared.
            if (caster is not SkinnedVisual && view.MayShow(caster))
                now[caster] = (caster.ShadowMesh, caster.Object.LocalToWorld);
        }
        var aim = map.WorldToClip;
        isHeld &=
            aim == heldAim && held.All(entry => now.TryGetValue(entry.Key, out var place) && place == entry.Value);
        var wasAimed = aim == lastAim;
        lastAim = aim;
        if (isHeld || !wasAimed)
            return isHeld;

        held.Clear();
        foreach (var (caster, place) in now)
        {
            if (last.TryGetValue(caster, out var before) && before == place)
                held[caster] = place;
        }
        if (held.Count == 0)
            return false;
        map.BeginStill();
        foreach (var caster in held.Keys)
            meshes.DrawCaster(caster);
        (isHeld, heldAim) = (true, aim);
        return true;
    }

    /// <summary>Keeps the casters through a frame that draws no shadows, since nothing in its view changed.</summary>
    public void Skip() => isPrepared = true;

    /// <summary>Lets go of the casters once a frame has passed without a main view that takes shadows, so that they do
    /// not keep a scene that has gone.</summary>
    public void EndFrame()
    {
        if (!isPrepared)
        {
            (isHeld, lastAim) = (false, default);
            held.Clear();
            last.Clear();
            now.Clear();
        }
        isPrepared = false;
    }
}
