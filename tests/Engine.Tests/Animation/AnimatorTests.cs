/*
 * Runs small animator graphs in a test world and checks which state is current, what the
 * parameters hold, how bones are posed and which events and root motion come out. Most graphs are
 * built by Spawn from states made by Traced, whose behaviours write to the shared list of calls,
 * so that the order of entering and leaving can be compared as text. Time passes only through the
 * world's Tick and Run, and the expected values rest on 60 ticks to the second.
 */
namespace Brawlix.Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    readonly TestWorld world = new();
    readonly List<string> calls = [];

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_source_stays_current_while_curves_blend_and_is_left_after_the_next_was_entered()
    {
        var animator = Spawn([
            Traced("A", new Transition("B") { Trigger = "go", Fade = 0.5f }) with
            {
                Clip = Driving("power", 4),
            },
            Traced("B"),
        ]);
        // The clip's curve writes the same parameter, so the 9 set here is overwritten with 4 by
        // the next tick.
        animator.SetFloat("power", 9);
        world.Tick();
        Assert.Equal(4, animator.GetFloat("power"));

        animator.SetTrigger("go");
        // The first tick starts the fade and 15 more bring it to 0.25 of its 0.5 seconds. B has no
        // curve for power and counts as 0, so halfway the blend of 4 and 0 is 2. The trigger is
        // used up as the transition starts.
        world.Tick(16);
        Assert.Equal(("A", "B"), (animator.Current.Name, animator.Next?.Name));
        Assert.Equal(2, animator.GetFloat("power"), 0.01);
        Assert.False(animator.GetBool("go"));

        world.Run(2);
        Assert.Equal(("B", null), (animator.Current.Name, animator.Next?.Name));
        Assert.Equal(0, animator.GetFloat("power"));
        // B had run 0.25 seconds when checked above, and 2 more make 2.25 rounds of its one-second
        // clip: the time counts on past 1 even though the clip does not loop.
        Assert.Equal(2.25, animator.Current.NormalizedTime, 0.01);
        Assert.Equal(["enter A", "enter B", "exit A"], calls);
    }

    [Fact]
    public void Any_state_transitions_come_first_interrupt_fades_and_restart_only_when_allowed()
    {
        var animator = Spawn(
            [Traced("A", new Transition("B") { Fade = 1 }), Traced("B"), Traced("Hit")],
            new Transition("Hit", it => it.GetInt("hits") > 0),
            new Transition("Hit") { Trigger = "again", CanRestart = true }
        );
        // The transition from A has neither trigger, condition nor exit time, so it starts at
        // once, and its fade of a second is still under way when hits is set.
        world.Tick();
        animator.SetInt("hits", 1);
        world.Tick(5);
        // The cut-off fade is settled first: A is left before Hit is entered, and B after. The
        // condition on hits stays true through the five ticks, yet Hit is not entered again, since
        // that transition lacks CanRestart.
        Assert.Equal(["enter A", "enter B", "exit A", "enter Hit", "exit B"], calls);

        animator.SetTrigger("again");
        world.Tick(5);
        // Just two new entries in five ticks show that the trigger restarts Hit once. The new
        // round is entered before the old one is left.
        Assert.Equal(["enter Hit", "exit Hit"], calls[5..]);
    }

    [Fact]
    public void A_speed_parameter_brings_the_exit_time_sooner()
    {
        var animator = Spawn([
            Traced("A", new Transition("B") { ExitTime = 0.99f }) with
            {
                SpeedParameter = "rate",
            },
            Traced("B"),
        ]);
        animator.SetFloat("rate", 2);
        // At double rate, 29 ticks reach 2 * 29 / 60 = 0.967 of the clip, short of the exit time
        // of 0.99, and the thirtieth reaches 1.
        world.Tick(29);
        Assert.Equal("A", animator.Current.Name);
        world.Tick();
        Assert.Equal("B", animator.Current.Name);
    }

    [Fact]
    public void Reactivation_leaves_the_state_and_restarts_in_the_default_one_with_the_default_parameters()
    {
        var graph = new AnimatorGraph([Traced("A"), Traced("B")])
        {
            Defaults = new Dictionary<string, float> { ["speed"] = 1 },
        };
        var animator = new SceneObject("Model").Add(new Animator(graph));
        animator.Play("B");
        animator.SetBool("dead", true);
        animator.SetFloat("speed", 3);
        world.Tick();

        animator.Object.Active = false;
        animator.Object.Active = true;
        world.Tick();

        Assert.Equal(["enter A", "enter B", "exit A", "exit B", "enter A"], calls);
        // The parameter without a default falls back to false, and speed to the 1 of the graph's
        // defaults, not to the 3 set before.
        Assert.Equal((false, 1), (animator.GetBool("dead"), animator.GetFloat("speed")));
    }

    [Fact]
    public void Every_animator_has_its_own_behaviours_which_may_switch_it_off()
    {
        // The behaviour is given as a function that makes one, so both animators can share these
        // states without sharing a count. With one instance between them, the third update would
        // come in the second tick and switch an animator off too early.
        AnimatorState[] states = [new("A", new Clip(1)) { Behaviours = [() => new OffAfterThreeUpdates()] }];
        var (first, second) = (Spawn(states), Spawn(states));
        var evaluations = 0;
        first.Evaluated.Add(() => evaluations++);

        world.Tick(2);
        Assert.True(first.IsRunning && second.IsRunning);
        world.Tick(2);
        Assert.False(first.IsRunning || second.IsRunning);
        // The update that switches the object off comes in the third tick, and that tick no longer
        // reports an evaluation, which leaves two.
        Assert.Equal(2, evaluations);
    }

    [Theory]
    [InlineData(false, 1, 2)]
    [InlineData(true, 3, 5.5)]
    public void Events_and_root_motion_follow_the_rounds_of_a_clip(bool loops, int steps, float distance)
    {
        // In 2.75 seconds the looping clip passes its event at 0.5, 1.5 and 2.5 and moves 2 * 2.75
        // = 5.5. The other stops at its end, after one event and a distance of 2.
        var clip = new Clip(1, loops)
        {
            Events = [new(0.5f, nameof(Ear.Step))],
            RootPath = time => new(0, 0, 2 * time),
        };
        var animator = Spawn([new("Walk", clip)]);
        var ear = animator.Object.Add<Ear>();
        // The path runs along Z, so turning the object to the right makes the motion come out
        // along X, which shows that it is reported with the object's turn applied.
        animator.Object.Face(Vector3.Right);
        var reported = Vector3.Zero;
        animator.Evaluated.Add(() => reported += animator.RootMotion);

        world.Run(2.75f);

        Assert.Equal(steps, ear.Steps);
        Assert.Equal(distance, reported.X, 0.01);
        // The animator only reports root motion; moving the object is left to whoever listens.
        Assert.Equal(Vector3.Zero, animator.Object.Position);
    }

    [Fact]
    public void Bones_are_posed_from_their_rest_and_ease_across_a_cut()
    {
        var model = new SceneObject("Model");
        var hand = model.AddChild("Arm").AddChild("Hand", Vector3.Up);
        // The model has no Tail, which must not upset the pose of Hand. Posers address joints by
        // their place in this list, so Hand is joint 1.
        var graph = new AnimatorGraph([Reaching("Near", 1), Reaching("Far", 3)]) { Bones = ["Tail", "Hand"] };
        var animator = model.Add(new Animator(graph));
        // The offset of 1 is added to the rest position of (0, 1, 0), and the pose is there before
        // the first tick.
        Assert.Equal(new Vector3(1, 1, 0), hand.LocalPosition);

        animator.Play("Far");
        world.Tick();
        Assert.Equal("Far", animator.Current.Name);
        // One tick into the blend of 0.2 seconds the hand has left 1 but is still far from 3. The
        // 0.25 seconds that follow outlast the blend.
        Assert.InRange(hand.LocalPosition.X, 1.01f, 2);

        world.Run(0.25f);
        Assert.Equal(new Vector3(3, 1, 0), hand.LocalPosition);

        // The new animator sits on an object without bones, yet moves the model's hand after
        // taking over. It starts in the default state, Near, and a single tick brings the hand all
        // the way there, with no easing from 3.
        new SceneObject("Preview").Add(new Animator(graph)).TakeOver(animator);
        world.Tick();
        Assert.Equal(new Vector3(1, 1, 0), hand.LocalPosition);

        static AnimatorState Reaching(string name, float reach) =>
            new(
                name,
                new Clip(1) { Poser = (_, _, joints) => joints[1] = Joint.Rest with { Offset = new(reach, 0, 0) } }
            )
            {
                PoseBlend = 0.2f,
            };
    }

    /// <summary>
    /// The graph's constructor checks the names of targets, so a misspelt one fails when the graph
    /// is built and not when the transition would be taken.
    /// </summary>
    [Fact]
    public void A_graph_with_a_transition_to_nowhere_is_refused() =>
        Assert.Throws<ArgumentException>(() => new AnimatorGraph([Traced("A", new Transition("Missing"))]));

    static Animator Spawn(AnimatorState[] states, params Transition[] fromAnyState) =>
        new SceneObject("Model").Add(new Animator(new AnimatorGraph(states, fromAnyState)));

    static Clip Driving(string curve, float value) =>
        new(1) { Curves = new Dictionary<string, Curve> { [curve] = Curve.Constant(value) } };

    /// <summary>
    /// A new Tracer is made for whoever runs the state, but they write to one list, which keeps the
    /// order across states.
    /// </summary>
    AnimatorState Traced(string name, params Transition[] transitions) =>
        new(name, new Clip(1)) { Transitions = transitions, Behaviours = [() => new Tracer(calls)] };

    sealed class Tracer(List<string> calls) : StateBehaviour
    {
        public override void OnEnter(Animator animator, StateInfo state) => calls.Add($"enter {state.Name}");

        public override void OnExit(Animator animator, StateInfo state) => calls.Add($"exit {state.Name}");
    }

    sealed class OffAfterThreeUpdates : StateBehaviour
    {
        int updates;

        /// <summary>
        /// The first two updates leave the object active, and the third switches it off.
        /// </summary>
        public override void OnUpdate(Animator animator, StateInfo state) => animator.Object.Active = ++updates < 3;
    }

    /// <summary>
    /// Clip events find Step by its name on a component of the animator's object.
    /// </summary>
    sealed class Ear : Component
    {
        public int Steps { get; private set; }

        [Message]
        public void Step() => Steps++;
    }
}
