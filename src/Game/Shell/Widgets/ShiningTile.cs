namespace Brawlix.Shell;

/// <summary>A tile that can catch the light.</summary>
public abstract class ShiningTile : Component
{
    /// <summary>Plays its effect each time it is shown.</summary>
    public required SceneObject Shine;

    public void ShowShine(float delay)
    {
        StopRoutines();
        StartRoutine(ShineAfter(delay));
    }

    IEnumerator<Wait> ShineAfter(float delay)
    {
        Shine.Active = false;
        yield return Wait.Seconds(delay);
        Shine.Active = true;
    }
}

/// <summary>The tile of gold, diamonds, a chest or any other item that is no card.</summary>
public sealed class UICardEtc : ShiningTile;
