namespace Brawlix.Engine.Animation;

/// <summary>Fills in the joints of the animator's bones, in its graph's order, as they stand at a time of a clip.</summary>
public delegate void Poser(Animator animator, float seconds, Span<Joint> joints);

/// <summary>A message that a clip sends to the animator's object when it passes a time.</summary>
public readonly record struct ClipEvent(float Seconds, string Message);

/// <summary>A stretch of animation. All of its times are seconds from its start.</summary>
public sealed record Clip(float Duration, bool Loops = false)
{
    public Poser? Poser { get; init; }

    /// <summary>The float parameters that the clip drives.</summary>
    public IReadOnlyDictionary<string, Curve> Curves { get; init; } = new Dictionary<string, Curve>();

    public IReadOnlyList<ClipEvent> Events { get; init; } = [];

    /// <summary>How far the clip has carried its object, in the object's own axes.</summary>
    public Func<float, Vector3>? RootPath { get; init; }

    internal float SecondsAt(float normalizedTime) =>
        Duration * (Loops ? normalizedTime.Wrapped(1) : normalizedTime.Saturated);

    internal float CurveAt(string name, float normalizedTime) =>
        Curves.TryGetValue(name, out var curve) ? curve.At(SecondsAt(normalizedTime)) : 0;

    internal Vector3 TravelAt(float normalizedTime) =>
        RootPath is null
            ? Vector3.Zero
            : RootPath(SecondsAt(normalizedTime)) + RootPath(Duration) * (Loops ? MathF.Floor(normalizedTime) : 0);

    internal void SendEvents(SceneObject receiver, float from, float to)
    {
        for (var index = 0; index < Events.Count; index++)
        {
            var due = Events[index].Seconds / Duration;
            if (Loops)
                due += MathF.Ceiling(from - due);
            if (from <= due && due < to)
                receiver.Send(Events[index].Message);
        }
    }
}
