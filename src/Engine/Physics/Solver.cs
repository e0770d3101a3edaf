using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Brawlix.Engine.Physics;

/// <summary>Keeps the rigid-body library in step with a world's free bodies and solid colliders.</summary>
sealed class Solver : IBroadPhaseFilter, IDisposable
{
    /// <summary>How many bodies and solid shapes the solver keeps before its tables grow: more than a crowded battle has.</summary>
    const int Room = 128;

    /// <summary>Solvers of worlds that ended, bare, with their tables grown and their native bodies kept for the next
    /// world, so that a match after the first makes next to nothing as it goes.</summary>
    static readonly Stack<Solver> Idle = new();

    readonly Jitter2.World native;
    readonly Dictionary<Body, Mover> movers = new(Room);

    // Those of bodies that left the step, with their native bodies still and bare, for a return would make them again.
    readonly Dictionary<Body, Mover> resting = new(Room);
    readonly Dictionary<Collider, SolidShape> shapes = new(Room);
    readonly Dictionary<ulong, SolidShape> shapesById = new(Room);
    readonly List<ArbiterKey> parted = [];

    // The bare native bodies of shapes that stood by themselves, for the next such shape.
    readonly Stack<RigidBody> anchors = new(Room);

    // The bare native bodies of bodies that were destroyed, for the next body.
    readonly Stack<RigidBody> spares = new(Room);

    // Every native body that moves, in the order in which they were made, for the next world to take them in again.
    readonly List<RigidBody> natives = new(Room);

    // Shapes made ahead, oldest first. Each is used once in a world: the step takes contacts in the order in which
    // their shapes were made, and a shape used again would be taken as older than it is. The next world takes them all
    // again in the same order, so that a match like the last meets the same pairs of shapes and makes nothing.
    readonly Queue<SolidShape> unused = new(Room);
    readonly List<SolidShape> made = new(Room);

    // Made once, as each body that joins would otherwise make its own.
    readonly Action<Arbiter> mixFrictions;

    Solver()
    {
        mixFrictions = MixFrictions;
        native = new Jitter2.World
        {
            SolveMode = Jitter2.SolveMode.Deterministic,
            AllowDeactivation = false,
            BroadPhaseFilter = this,
            NarrowPhaseFilter = null,
            CcdRelaxationFactor = 1,
        };
    }

    /// <summary>A solver for a new world: one that an ended world left, or a new one.</summary>
    public static Solver Take()
    {
        Solver? solver;
        lock (Idle)
            Idle.TryPop(out solver);
        solver ??= new Solver();
        while (solver.unused.Count < Room)
            solver.unused.Enqueue(solver.MakeShape());
        return solver;
    }

    public void Step(ReadOnlySpan<Body> bodies, ReadOnlySpan<Collider> colliders, float seconds)
    {
        foreach (var body in bodies)
            Admit(body);
        foreach (var collider in colliders)
            Admit(collider);
        foreach (var body in bodies)
            movers.GetValueOrDefault(body)?.Load(seconds);
        foreach (var collider in colliders)
            shapes.GetValueOrDefault(collider)?.FollowCollider();
        PartPairsThatNoLongerMeet();

        native.Step(seconds, multiThread: false);

        foreach (var body in bodies)
            movers.GetValueOrDefault(body)?.Store();
    }

    public void FindContacts(Meetings meetings)
    {
        foreach (ref var pair in native.RawData.Contacts)
        {
            var (first, second) = ShapesOf(pair);
            var (count, offset, normal, impulse) = (0, Vector3.Zero, Vector3.Zero, Vector3.Zero);
            ReadOnlySpan<ContactData.Contact> points = [pair.Contact0, pair.Contact1, pair.Contact2, pair.Contact3];
            for (var index = 0; index < points.Length; index++)
            {
                // The low four bits mark the points that still hold, the next four those the solver used.
                if ((pair.UsageMask & 0x11u << index) == 0)
                    continue;
                count++;
                offset += (Vector3)points[index].RelativePosition1;
                normal -= (Vector3)points[index].Normal;
                impulse -= (Vector3)points[index].Normal * points[index].Impulse;
            }

            if (count == 0 || (impulse.IsNearZero && !first.Collider.Touches(second.Collider)))
                continue;
            var point = (Vector3)first.RigidBody.Position + offset / count;
            meetings.AddContact(
                first.Collider,
                new Contact(second.Collider, point, normal.Normalized, impulse, second.Approach - first.Approach)
            );
        }
    }

    /// <summary>Makes a body's native body ahead of its first step, as it rests, so that joining makes nothing.</summary>
    /// <remarks>A native body's place among the others counts for nothing in the step, which takes contacts in the
    /// order of their shapes; those are still made at the body's first step, in the order in which they always were.</remarks>
    public void Reserve(Body body)
    {
        if (movers.ContainsKey(body) || resting.ContainsKey(body))
            return;
        if (!spares.TryPop(out var rigid))
        {
            rigid = native.CreateRigidBody();
            natives.Add(rigid);
            rigid.AffectedByGravity = false;
            rigid.Damping = (0, 0);
            rigid.BeginCollide += mixFrictions;
        }
        resting[body] = new Mover(body, rigid);
    }

    /// <summary>Takes a body out of the step until it joins again, as a pooled one does while it rests in the pool.</summary>
    /// <remarks>Its native body stays in the library's world, bare and at rest where nothing meets it, and keeps its
    /// place there for the body's return, which then makes nothing.</remarks>
    public void Rest(Body body) => Rest(body, keepShapes: true);

    /// <param name="keepShapes">Whether its colliders take their shapes again when it returns, rather than new ones, which
    /// come last in the solver's order.</param>
    void Rest(Body body, bool keepShapes)
    {
        if (!movers.Remove(body, out var mover))
            return;
        while (mover.Native.Shapes.Count > 0)
            Remove(((SolidShape)mover.Native.Shapes[0]).Collider);
        if (!keepShapes)
            mover.ForgetShapes();
        mover.Native.Velocity = mover.Native.AngularVelocity = JVector.Zero;
        resting[body] = mover;
    }

    /// <summary>Lets a body go for good, and keeps its native body, bare and at rest, for the next body.</summary>
    public void Remove(Body body)
    {
        Rest(body);
        if (resting.Remove(body, out var mover))
            spares.Push(mover.Native);
    }

    public void Remove(Collider collider)
    {
        if (!shapes.Remove(collider, out var shape))
            return;
        shapesById.Remove(shape.ShapeId);
        if (shape.Mover is null)
        {
            var anchor = shape.RigidBody;
            anchor.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
            anchors.Push(anchor);
        }
        else
        {
            shape.RigidBody.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
            shape.Mover.Shed(shape);
        }
    }

    /// <summary>Lets every body and shape go and leaves the solver for the next world.</summary>
    /// <remarks>What a world leaves behind counts for nothing in the next one: its native bodies are kept bare and at
    /// rest, as a body that left does in a match, and its shapes wait, bare, to be taken again from the first. A world
    /// takes out its own bodies and shapes as it unloads its scenes; this lets go of any that are left.</remarks>
    public void Dispose()
    {
        foreach (var collider in shapes.Keys.ToList())
            Remove(collider);
        foreach (var body in movers.Keys.Concat(resting.Keys).ToList())
            Remove(body);

        // So that a world that makes the same bodies and shapes as the last gives each the same native body and shape.
        spares.Clear();
        for (var index = natives.Count - 1; index >= 0; index--)
            spares.Push(natives[index]);
        unused.Clear();
        foreach (var shape in made)
            unused.Enqueue(shape);
        lock (Idle)
            Idle.Push(this);
    }

    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy first, IDynamicTreeProxy second) =>
        ((SolidShape)first).Collider.Meets(((SolidShape)second).Collider);

    void Admit(Body body)
    {
        // A kinematic body's colliders take new shapes once it is free, which come last in the solver's order: a fighter
        // that is held and let go is solved after the others, and keeping its shapes would change how fights go.
        if (body.IsKinematic)
        {
            Rest(body, keepShapes: false);
        }
        else if (resting.Remove(body, out var mover))
        {
            mover.Wake();
            movers[body] = mover;
        }
        else if (!movers.ContainsKey(body))
        {
            Reserve(body);
            Admit(body);
        }
    }

    void Admit(Collider collider)
    {
        if (collider.IsTrigger)
        {
            Remove(collider);
            return;
        }

        var mover = collider.Body is { } body ? movers.GetValueOrDefault(body) : null;
        if (shapes.TryGetValue(collider, out var shape) && shape.Mover == mover)
            return;

        Remove(collider);
        shape = mover?.ShedShapeOf(collider) ?? NewShape(collider, mover);
        shapes[collider] = shapesById[shape.ShapeId] = shape;
        (mover?.Native ?? CreateAnchor(collider.Volume)).AddShape(shape, MassInertiaUpdateMode.Preserve);
    }

    SolidShape NewShape(Collider collider, Mover? mover) =>
        (unused.TryDequeue(out var shape) ? shape : MakeShape()).For(collider, mover);

    SolidShape MakeShape()
    {
        var shape = new SolidShape();
        made.Add(shape);
        return shape;
    }

    RigidBody CreateAnchor(in Volume volume)
    {
        if (!anchors.TryPop(out var anchor))
        {
            anchor = native.CreateRigidBody();
            anchor.MotionType = MotionType.Static;
        }
        anchor.MoveTo(volume.Center, volume.Rotation);
        return anchor;
    }

    void MixFrictions(Arbiter arbiter)
    {
        ref var pair = ref arbiter.Handle.Data;
        var (first, second) = ShapesOf(pair);
        pair.Friction = MathF.Sqrt(first.Collider.Friction * second.Collider.Friction);
    }

    // The filter only stops new contacts; those that exist would go on holding.
    void PartPairsThatNoLongerMeet()
    {
        foreach (ref var pair in native.RawData.Contacts)
        {
            var (first, second) = ShapesOf(pair);
            if (!first.Collider.Meets(second.Collider))
                parted.Add(pair.Key);
        }
        parted.Sort(static (left, right) => (left.Key1, left.Key2).CompareTo((right.Key1, right.Key2)));
        foreach (var key in parted)
        {
            if (native.GetArbiter(key.Key1, key.Key2, out var arbiter))
                native.Remove(arbiter);
        }
        parted.Clear();
    }

    (SolidShape First, SolidShape Second) ShapesOf(in ContactData pair)
    {
        var (first, second) = (shapesById[pair.Key.Key1], shapesById[pair.Key.Key2]);
        return first.RigidBody.Handle == pair.Body1 ? (first, second) : (second, first);
    }
}
