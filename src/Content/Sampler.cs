/*
 * Puts one small box under each material, plain and skinned, solid and half faded, and then lays
 * the user interface's brushes over it. Figures holds the common set and serves three times: on
 * the open stand, in the booth behind the live picture, and as the template of the still picture.
 * A new kind of surface or brush has to be added here to be covered.
 */
namespace Brawlix.Content;

/// <summary>A scene of every kind of surface and brush stroke. A renderer that has drawn it has the shaders it will need.</summary>
public static class Sampler
{
    const float Side = 200;

    static readonly Mesh Pebble = Shape.Box(1, 1, 1).ToMesh();
    static readonly Framing Framing = new(Vector3.Zero, Height: 3);
    /// <summary>
    /// Reads Framing while the static fields are being set, from top to bottom, so Framing must
    /// stay above it.
    /// </summary>
    static readonly StillPicture Still = new(new Template("Still", Figures), Framing);

    static readonly Material[] Surfaces =
    [
        new(),
        new() { Blending = Blending.Alpha },
        Material.Unlit,
        Material.Glow with
        {
            Pattern = Pattern.Streaks,
        },
    ];

    public static SceneTemplate Scene { get; } = new(nameof(Sampler), Build);

    static void Build()
    {
        new SceneObject("Camera") { Position = 5 * Vector3.Back }.Add<Camera>();
        var stand = new SceneObject("Stand");
        Figures(stand);
        foreach (var surface in Surfaces)
            stand.Add(new MeshVisual(Pebble, surface));
        stand.Add(new MeshVisual(Pebble, Material.Toon) { Alpha = 0.5f });
        // The stand serves as its own single bone, which is enough to take the skinned path
        // without a skeleton.
        stand.Add(new SkinnedVisual(Pebble, Material.Toon, stand, [stand]) { Alpha = 0.5f });

        var booth = new SceneObject("Booth").Add(new Booth(Framing));
        Figures(booth.Object);
        // Strokes is called twice because Askew turns the very widget that it is given; one shared
        // set would end up with no upright widgets.
        Kit.Canvas(0, [.. Strokes(booth), .. Strokes(booth).Select(Askew)]);
    }

    static void Figures(SceneObject stand)
    {
        stand.Add(new SkinnedVisual(Pebble, Material.Toon, stand, [stand]));
        stand.Add(new MeshVisual(Pebble, Material.Toon));
        stand.Add(new MeshVisual(Pebble, Material.Scenery));
        stand.Add(new MeshVisual(Pebble, Material.Ground));
        stand.Add(new MeshVisual(Pebble, Material.Translucent));
        stand.Add(new ParticleEffect(new Emitter(ParticleShape.Dot, Color.White) { Burst = 1 }));
    }

    /// <summary>
    /// Five sprites plain, the same five tinted, one shining and one partly filled make 12
    /// pictures. With the title that is 13 widgets, or 26 on the canvas with the tilted set.
    /// </summary>
    static IEnumerable<Widget> Strokes(Booth booth)
    {
        Sprite[] sprites = [FlatSprite.White, Skins.Panel, Icon.Star, Still, new LivePicture(booth)];
        Picture[] pictures =
        [
            .. sprites.Select(sprite => new Picture { Sprite = sprite }),
            .. sprites.Select(sprite => new Picture { Sprite = sprite, Tint = Palette.Gold }),
            new() { Sprite = Icon.Star, Shine = 0.5f },
            new()
            {
                Sprite = Icon.Star,
                Fill = 0.3f,
                FillMode = FillMode.Radial,
            },
        ];
        return [.. pictures.Select(picture => Kit.Make(picture).At(Anchor.Center).Sized(Side, Side)), Kit.Title("Aa")];
    }

    static Widget Askew(Widget widget)
    {
        widget.Object.LocalRotation = Quaternion.Angles(0, 0, 10);
        return widget;
    }
}
