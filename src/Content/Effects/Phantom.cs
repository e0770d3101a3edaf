namespace Brawlix.Content.Effects;

/// <summary>A mesh that appears, swells, turns and fades, as the arc of a cut does. Vary one with <c>with</c>.</summary>
sealed record Phantom
{
    /// <summary>The degrees below level at which a cut ends, just short of the floor.</summary>
    const float LowestCut = 48;

    readonly Lazy<Mesh> mesh;

    public Phantom(Func<Shape> shape) => mesh = new(() => shape().ToMesh());

    public Material Material { get; init; } = Material.Translucent with { IsFogged = false };
    public float Delay { get; init; }
    public float Life { get; init; } = 0.25f;

    /// <summary>The seconds that it takes to reach its size, and to cover its <see cref="Travel"/> and <see cref="Swing"/>.</summary>
    public float Arrival { get; init; } = 0.2f;

    /// <summary>The last seconds of its life, over which it disappears.</summary>
    public float Fade { get; init; } = 0.12f;

    public Vector3 Offset { get; init; }
    public Vector3 Travel { get; init; }

    /// <summary>How far it is drawn toward the viewer, so that the victim's body does not swallow it.</summary>
    public float Nearness { get; init; }

    public float StartScale { get; init; } = 0.8f;
    public float Scale { get; init; } = 1;

    /// <summary>Degrees by which the whole of it is tipped about the forward axis; facing left, it tips the other way.</summary>
    public float Roll { get; init; }

    public Vector3 Axis { get; init; } = Vector3.Right;

    /// <summary>The degrees about the <see cref="Axis"/> at which it appears, and at which it arrives.</summary>
    public (float From, float To) Swing { get; init; }

    /// <summary>Degrees a second about the <see cref="Axis"/>, for as long as it lives.</summary>
    public float Spin { get; init; }

    /// <summary>The arc of a downward cut ahead of the chest. Rolled by 180 it rises, and by about 90 it sweeps level.</summary>
    public static Phantom Cut(Color color, float radius, float width, float degrees = 170) =>
        new(() => Crescent(color, radius, width, degrees))
        {
            Offset = new(0, 1.15f, 0.2f),
            Swing = (-degrees / 2 - 20, LowestCut - degrees / 2),
            Nearness = 0.6f,
            Life = 0.28f,
        };

    /// <summary>A band in the upright plane of a fighter's facing, fat and white-hot at its lower end, where it leads.</summary>
    public static Shape Crescent(Color color, float radius, float width, float degrees)
    {
        // Dark on both edges, for the stages are as bright as the cut itself.
        return Band(-0.08f, 0.08f, color.Darker(0.55f))
            + Band(0.08f, 0.26f, Color.White)
            + Band(0.26f, 0.42f, color.Lighter(0.45f))
            + Band(0.42f, 0.88f, color)
            + Band(0.88f, 1, color.Darker(0.35f));

        Shape Band(float outer, float inner, Color shade) =>
            Shape
                .Surface(
                    28,
                    1,
                    (along, across) =>
                        Quaternion.Around(Vector3.Right, (along - 0.5f) * degrees)
                        * Vector3.Forward
                        * (radius - float.Lerp(outer, inner, across) * width * float.SinPi(along * along))
                )
                .Painted(shade);
    }

    /// <summary>Adds it to an effect; it plays whenever that is shown.</summary>
    public void AddTo(SceneObject effect) => effect.AddMesh(mesh.Value, Material).Add(new Playing(this));

    sealed class Playing(Phantom phantom) : Component
    {
        MeshVisual visual = null!;
        float age;

        protected override void OnCreate() => visual = Get<MeshVisual>();

        protected override void OnEnable() => Show(age = -phantom.Delay);

        protected override void OnAfterFrame() => Show(age += Clock.DeltaTime);

        void Show(float seconds)
        {
            visual.Enabled = seconds >= 0 && seconds < phantom.Life;
            if (!visual.Enabled)
                return;

            var share = Ease.OutCubic.At((seconds / phantom.Arrival).Saturated);
            var angle = float.Lerp(phantom.Swing.From, phantom.Swing.To, share) + phantom.Spin * seconds;
            visual.Alpha = ((phantom.Life - seconds) / phantom.Fade).Saturated;
            Object.LocalPosition = phantom.Offset + phantom.Travel * share;
            Object.Position -= Vector3.Forward * phantom.Nearness;
            Object.LocalScale = new(float.Lerp(phantom.StartScale, phantom.Scale, share));
            Object.LocalRotation =
                Quaternion.Around(Vector3.Forward, phantom.Roll * Object.Parent!.Forward.X.Side)
                * Quaternion.Around(phantom.Axis, angle);
        }
    }
}
