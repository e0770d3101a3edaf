namespace Brawlix.Content.Stages;

/// <summary>All of a stage that is only seen and heard, merged into a few meshes that every match shares.</summary>
/// <remarks>Add the nearest things first: what they hide of later ones is then never shaded.</remarks>
sealed class Scenery(Look look, WorldBend bend, string playlist)
{
    /// <summary>How dry land falls away.</summary>
    public static readonly WorldBend Hilltop = new(0.005f, 0.024f, new(0, 2.5f));

    /// <summary>A lake lies lower, and must fall away more gently to show behind the floor.</summary>
    public static readonly WorldBend Lake = Hilltop with { Away = 0.009f };

    static readonly Material Plain = new();
    static readonly Material Far = new() { Bends = false };
    static readonly Material Heavenly = Material.Unlit with { Bends = false, IsFogged = false };
    static readonly Stir Wind = new(Period: 150) { Travel = Vector3.Right * 22 };

    readonly List<Action<SceneObject>> pieces = [];

    public string Playlist => playlist;

    /// <summary>Outlined things that cast shadows.</summary>
    public Scenery Props(params Shape[] shapes) => Add(Shape.Join(shapes), Material.Scenery);

    /// <summary>What shadows fall on.</summary>
    public Scenery Ground(params Shape[] shapes) => Add(Shape.Join(shapes), Material.Ground);

    /// <summary>Things behind the fight that need neither outline nor shadow.</summary>
    public Scenery Plainly(Shape shape, Stir? stir = null) => Add(shape, Plain, stir: stir);

    /// <summary>What lies beyond the horizon, and so does not bend.</summary>
    public Scenery Distance(params Shape[] shapes) => Add(Shape.Join(shapes), Far);

    /// <summary>Pools of lamplight on the floor.</summary>
    public Scenery Lamplight(Color color, float radius, params IEnumerable<Vector3> lamps) =>
        Add(Shape.Join(lamps.Select(lamp => Floors.Pool(radius, color).At(lamp.Flat))), Material.Glow);

    public Scenery Clouds(Shape shape) => Add(shape, Far with { IsFogged = false }, stir: Wind);

    public Scenery Sky(params Shape[] shapes) => Add(Shape.Join(shapes), Heavenly);

    /// <summary>An outlined thing that moves about its origin, once at each place and each in its own time.</summary>
    public Scenery Moving(Shape shape, Stir stir, params Vector3[] places)
    {
        foreach (var place in places)
            Add(shape, Material.Scenery with { CastsShadow = false }, place, stir with { Phase = place.X * 0.37f });
        return this;
    }

    public Scenery Air(params Emitter[] emitters)
    {
        pieces.Add(root => root.Add(new AlreadyBlowing(root.Add(new ParticleEffect(emitters)))));
        return this;
    }

    public void Raise(SceneObject root)
    {
        root.Add(new SceneLook(look with { Bend = bend, SkyBottom = look.SkyMiddle }));
        pieces.ForEach(piece => piece(root));
    }

    Scenery Add(Shape shape, Material material, Vector3 place = default, Stir? stir = null)
    {
        var mesh = shape.ToMesh();
        pieces.Add(root =>
        {
            var piece = root.AddChild("Piece", place);
            piece.Add(new MeshVisual(mesh, material));
            if (stir is not null)
                piece.Add(new Stirring(stir));
        });
        return this;
    }

    sealed class AlreadyBlowing(ParticleEffect air) : Component
    {
        const float Seconds = 6;

        protected override void OnStart() => air.Skip(Seconds);
    }
}
