using System.Runtime.CompilerServices;
using Brawlix.Abilities;

namespace Brawlix.Content.Effects;

/// <summary>How one fighter's beam looks: a white core in two coloured skins, with ornaments that stream along it.</summary>
/// <param name="Ornament">About the origin, with +z along the beam.</param>
sealed record BeamStyle(Color Skin, Color Edge, float Radius, Shape Ornament)
{
    public float Spacing { get; init; } = 1.4f;

    /// <summary>The ornaments' speed along the beam.</summary>
    public float Flow { get; init; } = 11;

    /// <summary>The ornaments' degrees a second about the beam.</summary>
    public float Twirl { get; init; }
}

/// <summary>Draws a caster's beam from this object to the beam's end.</summary>
sealed class BeamLook(BeamCaster caster, BeamStyle style, BeamLook.Parts parts) : Component
{
    const int Ornaments = 14;

    /// <summary>Enough for a long beam to follow the bend of the world.</summary>
    const int ShaftRings = 24;

    const float SwellSeconds = 0.12f;
    const float Throb = 0.1f;
    const float ThrobsPerSecond = 13;

    /// <summary>The stretch at either end over which an ornament grows and shrinks.</summary>
    const float Taper = 0.7f;

    const float Least = 0.001f;

    static readonly Shape Tube = Shape
        .Lathe([.. Enumerable.Range(0, ShaftRings + 1).Select(ring => (1f, (float)ring / ShaftRings))], sides: 12)
        .Turned(pitch: 90);

    // A cast must not stop to build the meshes, so every beam of a style shares them.
    static readonly ConditionalWeakTable<BeamStyle, Meshes> Built = new();

    float age;

    /// <summary>Gives a beam its look, with the parts made at once, as the battle loads, rather than at the first cast.</summary>
    public static void AddTo(SceneObject beam, BeamCaster caster, BeamStyle style)
    {
        var meshes = Built.GetValue(style, Build);
        Parts parts = new(
            beam.AddMesh(meshes.Shaft, EffectParts.Light),
            beam.AddMesh(meshes.End, EffectParts.Light),
            beam.AddMesh(meshes.End, EffectParts.Light),
            [.. Enumerable.Range(0, Ornaments).Select(_ => beam.AddMesh(meshes.Ornament, EffectParts.Energy))]
        );
        beam.Add(new BeamLook(caster, style, parts));
    }

    protected override void OnEnable() => age = 0;

    protected override void OnAfterFrame()
    {
        age += Clock.DeltaTime;
        var length = Math.Max(caster.Length, Least);
        var throb = Throb * float.SinPi(2 * ThrobsPerSecond * age);
        var radius = style.Radius * Math.Max(Ease.OutBack.At((age / SwellSeconds).Saturated), Least);

        parts.Shaft.LocalScale = new(radius * (1 + throb), radius * (1 + throb), length);
        parts.Muzzle.LocalScale = parts.Head.LocalScale = new(radius * (1.45f - throb));
        parts.Head.LocalPosition = Vector3.Forward * length;
        for (var index = 0; index < Ornaments; index++)
        {
            var along = index * style.Spacing + (age * style.Flow).Wrapped(style.Spacing);
            var size = (Math.Min(along, length - along) / Taper).Saturated;
            var ornament = parts.Ornaments[index];
            ornament.Active = size > Least;
            ornament.LocalPosition = Vector3.Forward * along;
            ornament.LocalRotation = Quaternion.Around(Vector3.Forward, age * style.Twirl);
            ornament.LocalScale = new(Math.Max(size, Least));
        }
    }

    static Meshes Build(BeamStyle style) =>
        new(
            Layered(style, Tube, new(1, 1, 0)),
            Layered(style, Shape.Ball(1, 1, 1, sides: 16), new(1)),
            style.Ornament.ToMesh()
        );

    /// <summary>The skins are inside out: only their far sides show, as crisp bands on both sides of the core.</summary>
    static Mesh Layered(BeamStyle style, Shape shape, Vector3 across)
    {
        Shape Narrowed(float share)
        {
            var scale = Vector3.Lerp(Vector3.One, new(share), across);
            return shape.Scaled(scale.X, scale.Y, scale.Z);
        }

        return (
            shape.Painted(style.Edge).InsideOut()
            + Narrowed(0.8f).Painted(style.Skin).InsideOut()
            + Narrowed(0.45f).Painted(Color.White)
        ).ToMesh();
    }

    sealed record Meshes(Mesh Shaft, Mesh End, Mesh Ornament);

    internal sealed record Parts(SceneObject Shaft, SceneObject Muzzle, SceneObject Head, SceneObject[] Ornaments);
}
