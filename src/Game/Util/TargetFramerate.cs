namespace Brawlix.Util;

/// <summary>Sets the frame rate that its scene wants.</summary>
/// <remarks>No scene of ours places this; it is kept for scenes that want a frame rate of their own.</remarks>
public sealed class TargetFramerate : Component
{
    public int targetFramerate = 60;

    protected override void OnStart() => Host.Current.TargetFrameRate = targetFramerate;
}
