namespace Brawlix.Util;

/// <summary>Sets the frame rate that its scene wants.</summary>
public sealed class TargetFramerate : Component
{
    public int targetFramerate = 60;

    protected override void OnStart() => Host.Current.TargetFrameRate = targetFramerate;
}
