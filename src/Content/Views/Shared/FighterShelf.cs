using Brawlix.Content.Fighters;
using Brawlix.Screens;
using Yorvex.Util;

namespace Brawlix.Content.Views;

/// <summary>A toggle group with a menu model of every fighter, each under its id.</summary>
public static class FighterShelf
{
    /// <summary>A shelf whose chosen fighter stands where its parent does.</summary>
    public static ToggleObjectGroup Build(SceneObject? parent)
    {
        var shelf = new SceneObject("Fighters", parent);
        foreach (var id in FighterModels.Ids)
            new SceneObject(id, shelf) { Active = false }.Add(new ShelvedFighter(Model(id)));
        return shelf.Add(new ToggleObjectGroup { Container = shelf });
    }

    /// <summary>A shelf that is never seen, only copied from.</summary>
    public static ToggleObjectGroup Source()
    {
        var shelf = Build(parent: null);
        shelf.Object.Active = false;
        return shelf;
    }

    static Template Model(string fighterId) => new(fighterId, model => MenuKit.Dress(model, fighterId));
}
