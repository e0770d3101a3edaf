namespace Brawlix.Engine.Scenes;

public enum LoadMode
{
    /// <summary>The scene takes the place of all loaded scenes and becomes the active one.</summary>
    Replace,

    /// <summary>The scene joins the loaded ones.</summary>
    Additive,
}

/// <summary>A scene load that runs over the coming ticks.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a load that only waits for its activation.</summary>
    public const float ReadyProgress = 0.9f;

    readonly string address;
    readonly LoadMode mode;

    internal SceneLoad(string address, LoadMode mode) => (this.address, this.mode) = (address, mode);

    /// <summary>While this is off, the load stops at <see cref="ReadyProgress"/>.</summary>
    public bool AllowActivation { get; set; } = true;

    public float Progress { get; private set; }

    public bool IsDone => Progress >= 1;

    /// <summary>The loaded scene once the load is done; none when it failed.</summary>
    public Scene? Scene { get; private set; }

    internal void Advance(SceneList scenes)
    {
        if (Progress < ReadyProgress)
        {
            Progress = ReadyProgress;
        }
        else if (AllowActivation)
        {
            Scene = scenes.Load(address, mode);
            Progress = 1;
        }
    }
}
