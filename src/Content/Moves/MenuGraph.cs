/*
 * Builds a single animator graph out of the shared moves: one state for each, then the triggers
 * that start four of them. Win and Lose run on into Triumph and Sulk when they end, while Intro
 * and Leap end in Idle.
 */
using Brawlix.Battle;
using Brawlix.Screens;
using static Brawlix.Content.Moves.Celebrations;

namespace Brawlix.Content.Moves;

/// <summary>The animator graph of a fighter who stands on a screen.</summary>
public static class MenuGraph
{
    public static AnimatorGraph Shared { get; } = Build(Dance(spin: 0));

    static AnimatorGraph Build(Move dance) =>
        new(
            [
                Idle.LeadingTo(),
                Intro.LeadingTo(Idle.After(Intro)),
                Leap.LeadingTo(Idle.After(Leap)),
                Win.LeadingTo(Triumph.After(Win)),
                Triumph.LeadingTo(),
                Lose.LeadingTo(Sulk.After(Lose)),
                Sulk.LeadingTo(),
                JumpOff.LeadingTo(),
                dance.LeadingTo(),
            ],
            [
                Win.On(MenuAnim.IsWin),
                Lose.On(MenuAnim.IsLose),
                JumpOff.On(MenuAnim.IsJumpOff),
                dance.On(AnimParams.IsDance),
            ]
        )
        {
            // The solver writes each joint at its Bone number, so the graph must list its bones in
            // that same order.
            Bones = PoseSolver.Bones,
        };
}
