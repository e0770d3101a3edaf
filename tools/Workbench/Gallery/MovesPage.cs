/*
 * Turns the states of the battle and menu graphs into strips of eight frames, seven strips to a
 * sheet. Draw pairs each state with a fighter and a side as a Take, Strip plays it in a world of
 * its own, and Stage sets up floor, camera, model and a graph cut down to two states. The side
 * decides the graph, the facing, the camera and the direction of travel.
 */
using Brawlix.Battle;
using Brawlix.Content.Fighters;
using Brawlix.Content.Moves;

namespace Brawlix.Workbench.Gallery;

/// <summary>A strip of frames for every move: those of battle side-on, those of the menus from the front.</summary>
/// <remarks>The fighters take turns, and every fourth faces left, so that a fault of one build or side shows.</remarks>
sealed class MovesPage() : GalleryPage("moves")
{
    const int Frames = 8;
    const int StripsPerSheet = 7;
    const float MoveSpeed = 4;
    const float StrideSeconds = 0.42f;
    const float TurnToViewer = 15;

    /// <summary>Above 1, so that frames lie closer together early in a move, where most happens.</summary>
    const float Spacing = 1.35f;

    static readonly PixelSize Cell = new(260, 220);
    static readonly Mesh Floor = Shape.Box(60, 1, 4).Painted(Color.Hex(0xD9C9A0)).At(0, -0.5f, 0).ToMesh();

    public override IEnumerable<(string Name, SKImage Image)> Draw(Offscreen offscreen)
    {
        var battle = FighterGraph.Shared.States;
        // The first battle state is shown twice. Its copy is renamed because IsStriding turns down
        // the idle name, so the same clip can also be seen walking. With the copy at index 0,
        // indexes 3, 7, 11 and so on face left.
        var takes = battle
            .Prepend(battle[0] with { Name = "Walk" })
            .Select((state, index) => (State: state, Side: index % 4 == 3 ? -1 : 1))
            .Concat(MenuGraph.Shared.States.Select(state => (State: state, Side: 0)))
            .Select(
                (take, index) => new Take(take.State, FighterModels.Ids[index % FighterModels.Ids.Count], take.Side)
            );
        foreach (var (index, sheet) in takes.Chunk(StripsPerSheet).Index())
            yield return (
                $"{Name}-{index + 1:00}",
                Images.Sheet(sheet.SelectMany(take => Strip(offscreen, take)), Frames)
            );
    }

    static IEnumerable<(string Label, SKImage Image)> Strip(Offscreen offscreen, Take take)
    {
        using var world = offscreen.NewWorld(Cell);
        var animator = Stage(take);
        var (seconds, spacing) = take.IsStriding ? (StrideSeconds, 1) : (take.State.Clip.Duration, Spacing);
        var tick = 0;
        for (var frame = 1; frame <= Frames; frame++)
        {
            // Ticks at least once per frame, so even a very short clip moves on. With the spacing
            // of 1.35, frame 1 falls at about 6% of the clip, frame 4 at 39% and frame 8 at its
            // end; strides are spaced evenly.
            do
            {
                world.Tick();
                var speed = take.IsStriding ? MoveSpeed * animator.GetFloat(AnimParams.MovebyInput) : 0;
                // The root is the stand, which also carries the camera, so the fighter stays in
                // view while the floor slides past. Side 0 makes the step zero.
                animator.Object.Root.Position += Vector3.Right * (take.Side * speed * Clock.TickSeconds);
            } while (++tick < seconds * Clock.TicksPerSecond * MathF.Pow((float)frame / Frames, spacing));

            // The first frame carries the last part of the state's name, the rest the tick they
            // were taken at, marked when the attack does damage.
            var label =
                frame == 1 ? take.State.Name.Split('.')[^1]
                : animator.GetFloat(AnimParams.AttackDoDamage) >= 1 ? $"{tick} hits"
                : $"{tick}";
            yield return (label, offscreen.Capture());
        }
    }

    /// <summary>A model that goes from standing into one state, without the behaviours that need a whole fighter.</summary>
    static Animator Stage(Take take)
    {
        new SceneObject("Floor").Add(new MeshVisual(Floor, Material.Ground));
        var stand = new SceneObject("Stand");
        // Shifted a little to the side the fighter faces, which leaves more room in front of it.
        var camera = stand.AddChild("Camera", new Vector3(0.2f * take.Side, 2.1f, -8));
        camera.LookAt(new Vector3(0.2f * take.Side, 1.15f, 0));
        camera.Add(new Camera { FieldOfView = 20 });

        var body = stand.AddChild("Body");
        body.Face(take.Side == 0 ? Vector3.Back : Vector3.Right * take.Side);
        var model = body.AddChild("Model");
        model.LocalRotation = Quaternion.Yaw(TurnToViewer * take.Side);
        FighterModels.Build(take.FighterId, model);

        var graph = take.Side == 0 ? MenuGraph.Shared : FighterGraph.Shared;
        // A state of rest that leads straight into the move, so that the strip also shows how the
        // move is entered.
        var standing = new AnimatorState("Standing", graph.States[0].Clip)
        {
            Transitions = [new Transition(take.State.Name)],
        };
        // Without transitions the move can't lead on to a state that this small graph lacks. Each
        // behaviour is made once just to learn its type; the graph keeps the makers of those that
        // pass.
        var alone = take.State with
        {
            Transitions = [],
            Behaviours = [.. take.State.Behaviours.Where(make => make() is not FighterStateBehaviour)],
        };
        var animator = new Animator(
            new AnimatorGraph([standing, alone]) { Bones = graph.Bones, Defaults = graph.Defaults }
        );
        animator.SetBool(AnimParams.IsFaceLeft, take.Side < 0);
        animator.SetFloat(AnimParams.Speed, take.IsStriding ? 1 : 0);
        return model.Add(animator);
    }

    /// <param name="Side">1 faces right, -1 left, and 0 the viewer.</param>
    sealed record Take(AnimatorState State, string FighterId, int Side)
    {
        /// <summary>
        /// A state without the movement curve compares null with 0.1, which is false, so it counts
        /// as standing.
        /// </summary>
        public bool IsStriding =>
            State.Name != AnimStates.Idle
            && State.Clip.Loops
            && State.Clip.Curves.GetValueOrDefault(AnimParams.MovebyInput)?.At(1) > 0.1f;
    }
}
