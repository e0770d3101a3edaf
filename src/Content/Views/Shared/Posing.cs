using Brawlix.Content.Fighters;
using Brawlix.Content.Moves;

namespace Brawlix.Content.Views;

/// <summary>Fighters as scenery.</summary>
static class Posing
{
    /// <summary>A fighter who plays one move for ever, or holds it at a share of its length.</summary>
    public static SceneObject Fighter(string id, Vector3 position, float heading, Move move, float? heldAt = null)
    {
        var model = new SceneObject(id) { Position = position, Rotation = Quaternion.Yaw(heading) };
        FighterModels.Build(id, model);
        var state = move.LeadingTo() with { Behaviours = [], Transitions = [], PoseBlend = 0 };
        var animator = model.Add(new Animator(new AnimatorGraph([state]) { Bones = PoseSolver.Bones }));
        animator.Play(state.Name, heldAt ?? 0);
        animator.Speed = heldAt is null ? 1 : 0;
        return model;
    }
}
