namespace Brawlix.Engine.Graphics;

/// <summary>The components of one kind that are running in the current world, in the order they were enabled.</summary>
static class Running<T>
    where T : Component
{
    /// <summary>How many may run at once before the list grows: a crowded battle shows fewer visuals.</summary>
    const int Room = 256;

    static readonly WorldLocal<List<T>> Members = new(() => new(Room));

    public static List<T> All => Members.Value;

    /// <summary>The one in the scene loaded last; of several there, the one enabled last.</summary>
    public static T? Topmost
    {
        get
        {
            var scenes = SceneList.Current.Loaded;
            for (var index = scenes.Count - 1; index >= 0; index--)
            {
                if (LastIn(scenes[index]) is { } found)
                    return found;
            }
            return LastIn(SceneList.Current.Lasting);
        }
    }

    public static T? LastIn(Scene scene)
    {
        var all = All;
        for (var index = all.Count - 1; index >= 0; index--)
        {
            if (all[index].Object.Scene == scene)
                return all[index];
        }
        return null;
    }
}
