/*
 * Tests moves at three depths: the curves a Move compiles to, the animator graphs as networks of
 * states, and real models posed by an Animator. Model joins a fighter body to a graph, and At
 * reads where a bone ends up after the world has ticked. The tests steer the animator through the
 * AnimParams and menu parameters and read state names, ids and bone positions back. ChargedShot is
 * a small skill of two moves that exists only for the casting test.
 */
using Brawlix.Battle;
using Brawlix.Content.Fighters;
using Brawlix.Content.Moves;
using Brawlix.Screens;

namespace Brawlix.Game.Tests.Content;

public sealed class MoveTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Beats_become_curves_and_travel()
    {
        var move = Move.Attack("Twice", 7)
            .WindUp(0.1f, Poses.Coiled)
            .Strike(0.1f, Poses.RightPunch, Blow.Jab, step: 0.5f)
            .Strike(0.1f, Poses.LeftPunch, Blow.Launch, step: 0.25f)
            .Recover(0.2f);
        var clip = move.LeadingTo().Clip;
        // The times fall before, inside, between, inside and after the two windows in which the
        // blows do damage.
        float[] times = [0.15f, 0.23f, 0.3f, 0.4f, 0.5f];

        Assert.Equal([0, 1, 0, 1, 0], times.Select(clip.Curves[AnimParams.AttackDoDamage].At));
        // The kind of attack is set only inside those windows: the jab reads as light and the
        // launching blow as heavy.
        Assert.Equal(
            [0, AttackKinds.Light, 0, AttackKinds.Heavy, 0],
            times.Select(clip.Curves[AnimParams.AttackDamage].At)
        );
        // The steps of both strikes add up along the path: 0.5 + 0.25 = 0.75.
        Assert.Equal(0.75, clip.RootPath!(clip.Duration).Z, 0.001);
    }

    [Fact]
    public void Every_fighter_keeps_its_feet_on_the_floor_through_a_punch_and_mirrors_it_when_facing_left()
    {
        var punch = new Move("Punch").From(Poses.Crouch).To(0.2f, Poses.Coiled).To(0.2f, Poses.RightPunch).LeadingTo();
        foreach (var id in FighterModels.Ids)
        {
            // The graph holds only the punch but borrows the shared graph's bones, so the pose
            // lands on the same skeleton as in a fight.
            var animator = Model(id, new AnimatorGraph([punch]) { Bones = FighterGraph.Shared.Bones });
            for (var tick = 0; tick < 30; tick++)
            {
                world.Tick();
                // Checked on every tick, so a foot that lifts or sinks between two poses is
                // caught, not just one in a wrong final pose.
                Assert.InRange(At(animator, Bone.FootL).Y, 0.1f, 0.125f);
                Assert.InRange(At(animator, Bone.FootR).Y, 0.1f, 0.125f);
            }

            var fist = At(animator, Bone.HandR);
            Assert.True(fist.Z > 0.6f, $"{id} punches only {fist.Z} ahead.");
            animator.SetBool(AnimParams.IsFaceLeft, true);
            world.Tick();
            // Mirroring swaps the hands and flips X: the left hand must now be where the right
            // fist was, with X negated. This works because the model stands at the origin, and one
            // tick has to be enough for the turn.
            Assert.Equal(0, Vector3.Distance(fist with { X = -fist.X }, At(animator, Bone.HandL)), 0.01);
        }
    }

    [Fact]
    public void Every_state_of_a_fighter_can_be_reached_and_leads_back_to_the_stance()
    {
        var graph = FighterGraph.Shared;
        foreach (var state in graph.States)
            Assert.Contains(AnimStates.Idle, Reachable(state.Name));

        // Play can enter a state from the any-state transitions or from Idle, so reachability
        // starts from both. Only names under "Base Layer." must be covered; other states may have
        // no way in.
        var entered = graph
            .FromAnyState.Select(transition => transition.To)
            .Append(AnimStates.Idle)
            .SelectMany(Reachable);
        Assert.Empty(
            graph.States.Select(state => state.Name).Where(name => name.StartsWith("Base Layer.")).Except(entered)
        );

        HashSet<string> Reachable(string start)
        {
            HashSet<string> found = [];
            Visit(start);
            return found;

            void Visit(string name)
            {
                // Add returns false for a state already seen, which ends the walk in a graph full
                // of loops. A transition to a state that does not exist makes Find return null and
                // fails the test.
                if (found.Add(name))
                    graph.Find(name)!.Transitions.ToList().ForEach(transition => Visit(transition.To));
            }
        }
    }

    [Fact]
    public void A_menu_fighter_drops_in_settles_and_jumps_out_of_the_picture()
    {
        var animator = Model(FighterModels.Ids[0], MenuGraph.Shared);
        animator.Play(MenuAnim.Intro);
        world.Tick();
        // The first tick must already show the fighter high up, or it would flash on the ground
        // before dropping in.
        Assert.True(At(animator, Bone.Hips).Y > 2);
        world.RunUntil(() => animator.Current.Name == MenuAnim.Idle, withinSeconds: 2);

        animator.SetTrigger(MenuAnim.IsJumpOff);
        world.Run(3);
        Assert.True(At(animator, Bone.Hips).Y > 10);
    }

    [Fact]
    public void A_skill_plays_its_moves_in_turn_at_its_pace_and_can_be_cast_anew()
    {
        var animator = Model(FighterModels.Ids[0], FighterGraph.With(new ChargedShot()));
        animator.SetInt(AnimParams.SpecialID, ChargedShot.Id);
        Cast();
        world.Run(0.4f);
        // The charge lasts two rounds of 0.25 s. Casting again after 0.4 s starts it over, so at
        // 0.8 s it still plays; without the restart it would have ended at 0.5 s and the shot's id
        // would show.
        Cast();
        world.Run(0.4f);
        Assert.Equal(ChargedShot.Id, animator.GetInt(AnimParams.StateId));

        // The pace governs only the shot. At 2 its release of 0.4 s takes 0.2 s, which fits the
        // limit of 0.35 s together with the roughly 0.1 s of charge still to go.
        animator.SetFloat(ChargedShot.Pace, 2);
        world.RunUntil(() => animator.GetFloat(AnimParams.SpecialDoDamage) >= 1, withinSeconds: 0.35f);
        Assert.Equal(ChargedShot.Id + 1, animator.GetInt(AnimParams.StateId));
        world.Run(0.3f);
        // The recovery is paced too, 0.15 s instead of 0.3 s, so 0.3 s is enough to be back in
        // Idle with the state id at -1.
        Assert.Equal((AnimStates.Idle, -1), (animator.Current.Name, animator.GetInt(AnimParams.StateId)));

        // Holds the flag up for one tick only, so that each call counts as a single cast.
        void Cast()
        {
            animator.SetBool(AnimParams.IsSpecial, true);
            world.Tick();
            animator.SetBool(AnimParams.IsSpecial, false);
        }
    }

    /// <summary>
    /// The body is built before the animator is added, so the bones exist when the graph starts to
    /// pose them.
    /// </summary>
    static Animator Model(string id, AnimatorGraph graph)
    {
        var model = new SceneObject(id);
        FighterModels.Build(id, model);
        return model.Add(new Animator(graph));
    }

    static Vector3 At(Animator animator, Bone bone) => animator.FindBone(bone.ToString())!.Position;

    sealed class ChargedShot : ISkillMoves
    {
        public const int Id = 7000;
        public const string Pace = "ShotPace";

        public int SpecialId => Id;

        /// <summary>
        /// The moves carry Id and Id + 1, which lets the test tell from StateId which of them is
        /// playing.
        /// </summary>
        public Move[] Moves =>
            [
                Move.Cast("Charge", Id).From(Poses.Coiled).Sway(0.25f, Poses.Crouch).Looping(rounds: 2),
                Move.Cast("Shot", Id + 1).Release(0.4f, Poses.Thrust).Recover(0.3f).PacedBy(Pace),
            ];
    }
}
