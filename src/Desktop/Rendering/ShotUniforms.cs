/*
 * Gathers one shot's camera, light, sky, fog and shadow values into a block that ShotRenderer.Draw
 * uploads byte for byte to uniform binding 0, so reordering, adding or resizing a field shifts
 * what the shaders read.
 */
namespace Brawlix.Desktop.Rendering;

/// <summary>What all shaders know of a shot, laid out as their uniform block is.</summary>
readonly struct ShotUniforms(Shot shot, PixelSize size, ShadowMap shadows)
{
    /// <summary>
    /// Draw also culls with this matrix, so culling agrees with what the shaders project.
    /// </summary>
    public readonly Matrix4x4 WorldToClip = shot.Viewpoint.WorldToClip(size.Aspect);
    /// <summary>
    /// Copied at construction, so the map must already be aimed at this shot.
    /// </summary>
    public readonly Matrix4x4 WorldToShadow = shadows.WorldToClip;
    public readonly Vector4 Eye = new(shot.Viewpoint.Position, 1);
    /// <summary>
    /// The zero w marks a direction, which translation leaves alone, unlike the eye's 1.
    /// </summary>
    public readonly Vector4 ToSun = new(shot.Look.ToSun.Normalized, 0);
    public readonly Color Sun = shot.Look.Sun;
    public readonly Color Shade = shot.Look.Shade;
    public readonly Color RimLight = shot.Look.RimLight;
    public readonly Color Fog = shot.Look.Fog;
    public readonly Color SkyTop = shot.Look.SkyTop;
    public readonly Color SkyMiddle = shot.Look.SkyMiddle;
    public readonly Color SkyBottom = shot.Look.SkyBottom;
    public readonly Color Halo = shot.Look.Halo;
    public readonly Vector2 HaloAt = shot.Look.HaloAt;
    public readonly Vector2 FogRange = new(shot.Look.FogStart, shot.Look.FogEnd);
    public readonly WorldBend Bend = shot.Look.Bend;
    public readonly Vector2 Pixels = size.ToVector();
    public readonly float Slope = shot.Viewpoint.Slope;
    public readonly float ShadowTexel = shadows.Texel;
}
