namespace Brawlix.Content.Theme;

/// <summary>Keeps a widget turning, throbbing or bobbing, also while the game is paused.</summary>
public sealed class Idling : Component
{
    /// <summary>Degrees a second, clockwise.</summary>
    public float Turn { get; init; }

    /// <summary>The share by which it grows and shrinks.</summary>
    public float Throb { get; init; }

    /// <summary>How far it rises and falls.</summary>
    public float Bob { get; init; }

    public float Period { get; init; } = 1.2f;

    protected override void OnFrame()
    {
        var wave = float.SinPi(2 * Clock.RealTime / Period);
        if (Turn != 0)
            Object.LocalRotation = Quaternion.Angles(0, 0, -(Turn * Clock.RealTime % 360));
        if (Throb != 0)
            Object.LocalScale = new Vector3(1 + Throb * wave);
        if (Bob != 0)
            Object.LocalPosition = new Vector3(0, Bob * wave, 0);
    }
}
