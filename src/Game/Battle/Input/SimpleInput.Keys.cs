/*
 * Takes the place of the named button reading while ReadsKeysDirectly holds: ReadKeys steers
 * first, then turns each fresh key press into a verb of the fighter. Direction still comes from
 * the named axes, smoothed in keyAxes. Nothing on this path raises lastInputevent, so listeners to
 * it hear none of these inputs.
 */
namespace Brawlix.Battle;

// A bare keyboard mapping for trying out a fighter apart from the named controls.
public sealed partial class SimpleInput
{
    const float _keyboardDoubleTapthreshold = 0.5f;
    const float _keyboardDoubleTapTime = 0.2f;

    /// <summary>How much of its range a key's axis travels in a second.</summary>
    const float KeyAxisRate = 6;

    /// <summary>Whether to read the keys in place of the named controls. It counts only in a development run.</summary>
    public bool isKeyboardPath;

    Vector2 keyAxes;
    /// <summary>
    /// Minus infinity makes the time since the last tap infinite, so the first press cannot pass
    /// for a second one.
    /// </summary>
    float _keyboardLastTapTime = float.NegativeInfinity;
    bool _keyboardAxisPressed;

    bool ReadsKeysDirectly => isKeyboardPath && Host.Current.IsDevelopment;

    static bool WasKeyPressed(string button) => Devices.Current.WasPressed(BattleControls.KeyOf(button));

    void ReadKeys()
    {
        SteerByKeys();

        var isGuarding = playerControl.isGuard || Devices.Current.IsHeld(BattleControls.KeyOf(BattleControls.Guard));
        if (WasKeyPressed(BattleControls.Light))
            (isGuarding ? playerControl.DoUppercut : (Action)playerControl.DoAttackL)();
        if (WasKeyPressed(BattleControls.Heavy))
            (isGuarding ? playerControl.DoCounter : (Action)playerControl.DoAttackH)();
        if (WasKeyPressed(BattleControls.Jump))
            playerControl.DoJump();
        if (WasKeyPressed(BattleControls.Guard))
            playerControl.DoGuard();
        if (WasKeyPressed(BattleControls.Roll))
            playerControl.DoRoll();
        if (WasKeyPressed(BattleControls.Skill1))
            playerControl.DoSpecial(0);
        if (WasKeyPressed(BattleControls.Skill2))
            playerControl.DoSpecial(1);
    }

    void SteerByKeys()
    {
        var raw = new Vector2(
            Controls.Current.Axis(BattleControls.Horizontal),
            Controls.Current.Axis(BattleControls.Vertical)
        );
        // At 60 frames a second this is 0.1, so an axis needs about ten frames to go from 0 to 1.
        var step = KeyAxisRate * Clock.DeltaTime;
        keyAxes = new Vector2(keyAxes.X.Toward(raw.X, step), keyAxes.Y.Toward(raw.Y, step));

        // Asked on each frame, even in a run, because it also records whether the axis is pressed.
        // It takes the raw axis, as the smoothed one lags behind quick taps.
        var isDoubleTap = IsSecondTap(Math.Abs(raw.X) > _keyboardDoubleTapthreshold);
        if (playerControl.isRun)
            SteerRun(keyAxes);
        else if (isDoubleTap)
            playerControl.DoRun();
        else
            playerControl.DoMoveInput(keyAxes.X, keyAxes.Y);
    }

    bool IsSecondTap(bool isPressed)
    {
        var isNewPress = isPressed && !_keyboardAxisPressed;
        _keyboardAxisPressed = isPressed;
        if (!isNewPress)
            return false;
        // The earlier tap's time stays as it is here, so presses at 0, 0.1 and 0.19 seconds give
        // two second taps.
        if (Clock.Time - _keyboardLastTapTime < _keyboardDoubleTapTime)
            return true;
        _keyboardLastTapTime = Clock.Time;
        return false;
    }
}
