using System.Runtime.InteropServices;

namespace Brawlix.Engine.Physics;

/// <summary>A world's running bodies and colliders, and the step that moves them and reports what met.</summary>
sealed class Simulation : IDisposable
{
    readonly List<Body> bodies = [];
    readonly List<Collider> colliders = [];
    readonly Meetings meetings = new();
    readonly TriggerSearch triggers = new();
    Solver? solver;
    int tickets;

    public static Simulation Current => World.Current.Simulation;

    /// <summary>Oldest first. An arena holds so few that walking them all beats keeping a tree up to date.</summary>
    public ReadOnlySpan<Collider> Colliders => CollectionsMarshal.AsSpan(colliders);

    /// <summary>Readies the solver for a body that joins later, as a pooled one does at its first spawn.</summary>
    public void Reserve(Body body) => (solver ??= Solver.Take()).Reserve(body);

    public void Join(Body body) => bodies.Add(body);

    public void Leave(Body body)
    {
        bodies.Remove(body);
        solver?.Rest(body);
    }

    public void Forget(Body body) => solver?.Remove(body);

    public void Join(Collider collider)
    {
        collider.Ticket = ++tickets;
        colliders.Add(collider);
    }

    public void Leave(Collider collider)
    {
        collider.Ticket = 0;
        colliders.Remove(collider);
        solver?.Remove(collider);
    }

    public void Step(float seconds)
    {
        if (bodies.Count > 0)
        {
            foreach (var body in bodies)
                body.Accelerate(seconds);
            solver ??= Solver.Take();
            solver.Step(CollectionsMarshal.AsSpan(bodies), Colliders, seconds);
            solver.FindContacts(meetings);
            triggers.FindOverlaps(Colliders, seconds, meetings);
        }
        meetings.Report();
    }

    public void Dispose() => solver?.Dispose();
}
