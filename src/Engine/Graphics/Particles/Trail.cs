namespace Brawlix.Engine.Graphics;

/// <summary>A ribbon that its object draws through the air, narrowing and fading behind it.</summary>
public sealed class Trail(Color color, float width = 0.3f, float life = 0.25f) : QuadVisual
{
    const float MinStep = 0.02f;
    const float Lift = 0.1f;

    // Fast swings cover a wide arc in a tick; so many pieces a step round it off.
    const int PiecesPerStep = 3;

    // At most one a tick, each kept for the trail's life while time runs at its usual pace.
    readonly List<Mark> marks = new((int)MathF.Ceiling(life / Clock.TickSeconds) + 2);

    /// <summary>What shows the path of a pooled object after its return, kept for the next return once it has faded.</summary>
    Trail? remnant;
    Action? hide;

    /// <summary>The colour at the old end, when it differs.</summary>
    public Color? EndColor { get; init; }

    /// <inheritdoc cref="Emitter.Glow"/>
    public float Glow { get; init; } = 0.2f;

    /// <summary>With a tip, the ribbon is what the blade from the object to that local point sweeps.</summary>
    public Vector3? Tip { get; init; }

    /// <summary>While this is off, the ribbon grows no further and dies out.</summary>
    public bool IsEmitting { get; set; } = true;

    public void Clear() => marks.Clear();

    /// <summary>The trail of an object that a pool keeps has its remnant made along with it, to rest unseen.</summary>
    protected override void OnBuilt()
    {
        if (Pool.Keeps(Object))
            remnant = MakeRemnant();
    }

    /// <summary>What a pooled object has drawn stays in the air without it, and dies out there.</summary>
    protected override void OnDespawned()
    {
        if (marks.Count < 2)
            return;
        if (remnant is not { IsDestroyed: false, Object.Active: false })
            remnant = MakeRemnant();
        var shown = remnant.Object;
        (shown.Position, shown.LocalScale, remnant.Tint) = (Object.Position, Object.WorldScale, Tint);
        shown.MoveTo(Object.Scene);
        shown.Active = true;
        remnant.marks.AddRange(marks);
        remnant.CallAfter(life, remnant.hide!);
    }

    Trail MakeRemnant()
    {
        var made = new SceneObject("Trail remnant") { Active = false }.Add(
            new Trail(color, width, life)
            {
                EndColor = EndColor,
                Glow = Glow,
                Tip = Tip,
                IsEmitting = false,
            }
        );
        made.hide = made.Hide;
        return made;
    }

    void Hide() => Object.Active = false;

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected override void OnAfterFrame()
    {
        while (marks.Count > 0 && Clock.Time - marks[0].Time > life)
            marks.RemoveAt(0);
        if (!IsEmitting)
            return;

        var middle = Object.ToWorld(Tip / 2 ?? Vector3.Zero);
        if (marks.Count == 0 || Vector3.Distance(marks[^1].Middle, middle) > MinStep)
            marks.Add(new Mark(middle, middle - Object.Position, Clock.Time));
    }

    internal override void AddQuads(QuadBatch batch, Viewpoint viewpoint)
    {
        if (marks.Count < 2)
            return;
        var last = Rung(0, viewpoint);
        for (var piece = 1; piece <= (marks.Count - 1) * PiecesPerStep; piece++)
        {
            var next = Rung((float)piece / PiecesPerStep, viewpoint);
            batch.Add(last.Left, next.Left, next.Right, last.Right);
            last = next;
        }
    }

    (QuadCorner Left, QuadCorner Right) Rung(float place, Viewpoint viewpoint)
    {
        var mark = MarkAt(place);
        // A ribbon that has only just begun ends in a point too.
        var age = Math.Max((Clock.Time - mark.Time) / life, 1 - place / (marks.Count - 1)).Saturated;
        var heading = MarkAt(place + 0.5f).Middle - MarkAt(place - 0.5f).Middle;
        var reach = Tip is null
            ? Vector3.Cross(heading, mark.Middle - viewpoint.Position).Normalized * width / 2 * Object.WorldScale.Y
            : mark.Reach;
        var shade = Color.Lerp(color, EndColor ?? color, age) * Tint;
        shade = shade.WithAlpha(shade.A * (1 - age * age));

        // A blade's ribbon narrows toward the path of its tip.
        var middle = mark.Middle + mark.Reach * age;
        return (Corner(-1), Corner(1));

        QuadCorner Corner(float side) =>
            new(middle + reach * side * (1 - age), new Vector2(side, 0), shade, ParticleShape.Band, Glow, Lift);
    }

    /// <summary>The smooth path through the marks, at a fractional index.</summary>
    Mark MarkAt(float place)
    {
        var index = (int)MathF.Floor(place);
        var t = place - index;
        var (a, b, c, d) = (Near(-1), Near(0), Near(1), Near(2));
        return new Mark(
            Spline(a.Middle, b.Middle, c.Middle, d.Middle),
            Spline(a.Reach, b.Reach, c.Reach, d.Reach),
            float.Lerp(b.Time, c.Time, t)
        );

        Mark Near(int offset) => marks[Math.Clamp(index + offset, 0, marks.Count - 1)];

        Vector3 Spline(Vector3 p, Vector3 q, Vector3 r, Vector3 s) =>
            q + t / 2 * (r - p + t * (2 * p - 5 * q + 4 * r - s + t * (3 * (q - r) + s - p)));
    }

    readonly record struct Mark(Vector3 Middle, Vector3 Reach, float Time);
}
