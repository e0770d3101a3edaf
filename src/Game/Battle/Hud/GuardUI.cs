namespace Brawlix.Battle;

/// <summary>The meter that shows a fighter's guard while it guards.</summary>
public sealed class GuardUI : Component
{
    /// <summary>What the slider is given for a guard as large as it is without cards.</summary>
    public const float FullGuard = 100;

    public required Slider slider;

    /// <summary>From the fighter's feet to the meter.</summary>
    public Vector3 offset;

    PlayerControl? playerControl;
    Widget meter = null!;

    public void SetPlayer(PlayerControl inPlayer) => playerControl = inPlayer;

    /// <summary>The fighter whose guard it shows.</summary>
    public PlayerControl? Fighter => playerControl;

    protected override void OnCreate()
    {
        meter = Get<Widget>();
        meter.Alpha = 0;
    }

    protected override void OnFrame()
    {
        if (!playerControl.Exists())
            return;
        meter.Alpha = playerControl.isGuardDown ? 1 : 0;
        slider.Value = playerControl.curGuard / PlayerControl.BaseMaxGuard * FullGuard;
        meter.MoveOver(playerControl.Object.Position + offset);
    }
}
