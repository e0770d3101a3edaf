using Yorvex.Util;

namespace Brawlix.Screens;

/// <summary>One fighter's place in a toggle group of them all. Its model is only built when it is first shown.</summary>
public sealed class ShelvedFighter(Template model) : Component
{
    public Template Model => model;

    public Animator Animator => Object.Children[0].Get<Animator>();

    protected override void OnCreate() => model.Instantiate(Object);
}

public static class ShelvedFighters
{
    extension(ToggleObjectGroup shelf)
    {
        /// <summary>Shows a fighter alone. The group must be on show itself.</summary>
        public Animator ShowFighter(string fighterId) => shelf.Choose(fighterId).Animator;

        /// <summary>Puts a new model of a fighter, named by its id, on a stand.</summary>
        public Animator CopyFighter(string fighterId, SceneObject stand) =>
            shelf.Choose(fighterId).Model.Instantiate(stand).Get<Animator>();

        ShelvedFighter Choose(string fighterId)
        {
            shelf.CurrentObjectName = fighterId;
            return shelf.CurrentActiveObject?.Get<ShelvedFighter>()
                ?? throw new ArgumentException($"There is no model of \"{fighterId}\".", nameof(fighterId));
        }
    }
}
