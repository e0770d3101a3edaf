namespace Brawlix.Battle;

/// <summary>Reads the named controls on each frame and calls the verbs of the local fighter.</summary>
public sealed partial class SimpleInput : Component
{
    /// <summary>For this long after guarding, the attack buttons give an uppercut and a counter.</summary>
    const float GuardWindowSeconds = 0.4f;

    public readonly LastInputEvent lastInputevent = new();

    public required PlayerControl playerControl;

    /// <summary>The suffix of this player's controls; empty for the local player, and "2" for a second one beside it.</summary>
    public string joynum = "";

    float curGuardSpecialDuration;
    char lastDirChar = InputCodes.Released;
    bool isGuardPress;
    bool isRTDown;
    bool isLTDown;

    bool IsGuardWindowOpen => curGuardSpecialDuration > 0;

    protected override void OnStart()
    {
        // A second player at the device takes half of the keyboard.
        BattleControls.Bind(isShared: PlayerControl.listAllPlayer.Exists(IsSecondPlayer));
        Object
            .Add(new DoubleTapAxisReconition { joystickName = BattleControls.Stick + joynum })
            .eventDoubleTap.Add(OnDoubleTap);
    }

    protected override void OnFrame()
    {
        if (!playerControl.Exists())
            return;
        if (ReadsKeysDirectly)
        {
            ReadKeys();
            return;
        }

        Steer(Controls.Current.Stick(BattleControls.Stick + joynum));
        ReadAttacks();
        ReadJumpAndSkills();
        ReadGuard();
        ReadTriggers();
        if (IsGuardWindowOpen)
            curGuardSpecialDuration -= Clock.DeltaTime;
    }

    static bool IsSecondPlayer(PlayerControl fighter) => fighter.Object.Name == ObjectNames.Player2;

    void OnDoubleTap()
    {
        if (!ReadsKeysDirectly)
            playerControl.DoRun();
    }

    void Steer(Vector2 stick)
    {
        if (playerControl.isRun)
        {
            SteerRun(stick);
            return;
        }

        var (across, along) = (Math.Abs(stick.X), Math.Abs(stick.Y));
        if (across != along)
            EmitDirection(across > along ? InputCodes.Sideways : InputCodes.UpOrDown);
        else if (across.IsAbout(0))
            lastDirChar = InputCodes.Released;
        playerControl.DoMoveInput(stick.X, stick.Y);
    }

    /// <summary>A run goes on by itself until the stick is pushed against it.</summary>
    void SteerRun(Vector2 stick)
    {
        var facing = playerControl.FacingDirection().X.Side;
        if (stick.X.IsAbout(0) || stick.X.Side == facing)
            playerControl.DoMoveInput(facing, stick.Y);
        else
            playerControl.DoStopRun();
    }

    void EmitDirection(char code)
    {
        if (code != lastDirChar)
            lastInputevent.Raise(lastDirChar = code);
    }

    void ReadAttacks()
    {
        if (WasPressed(BattleControls.Light) && !playerControl.IsDie)
        {
            if (playerControl.isGrabBanana)
                playerControl.DoEatBanana();
            else if (IsGuardWindowOpen)
                playerControl.DoUppercut();
            else
                Spell(InputCodes.Light, static fighter => fighter.DoAttackL());
            CloseGuardWindow();
        }

        if (WasPressed(BattleControls.Heavy))
        {
            if (playerControl.CarriedObject is not null)
                playerControl.DoThrowPickup();
            else if (IsHeld(BattleControls.HoldSkill))
                Log.Info("attack h hold skill");
            else if (IsGuardWindowOpen)
                playerControl.DoCounter();
            else
                Spell(InputCodes.Heavy, static fighter => fighter.DoAttackH());
            CloseGuardWindow();
        }
    }

    void ReadJumpAndSkills()
    {
        if (WasPressed(BattleControls.Jump))
        {
            CloseGuardWindow();
            Spell(InputCodes.Jump, static fighter => fighter.DoJump());
        }
        ReadSkill(BattleControls.Skill1, slot: 0);
        ReadSkill(BattleControls.Skill2, slot: 1);
    }

    void ReadSkill(string button, int slot)
    {
        if (!WasPressed(button))
            return;
        CloseGuardWindow();
        playerControl.DoSpecial(slot);
    }

    void ReadGuard()
    {
        var wasHeld = isGuardPress;
        isGuardPress = IsHeld(BattleControls.Guard);
        if (!isGuardPress)
            return;
        curGuardSpecialDuration = GuardWindowSeconds;
        if (!wasHeld)
            lastInputevent.Raise(InputCodes.Guard);
        playerControl.DoGuard();
    }

    void ReadTriggers()
    {
        if (WasPulled(BattleControls.Roll, ref isRTDown))
            playerControl.DoRoll();
        if (!WasPulled(BattleControls.PickUp, ref isLTDown))
            return;
        if (playerControl.CarriedObject is null)
            playerControl.DoTryPickup();
        else
            playerControl.Get<PickupController>().DoReleasePickup();
    }

    /// <summary>Whether a trigger has just gone down. It keeps the guard window closed for as long as it is down.</summary>
    bool WasPulled(string trigger, ref bool isDown)
    {
        var wasDown = isDown;
        isDown = Controls.Current.Axis(trigger + joynum) > 0;
        if (isDown)
            CloseGuardWindow();
        return isDown && !wasDown;
    }

    /// <summary>Spells an input out for the pattern matchers, and then has the fighter act on it.</summary>
    void Spell(char code, Action<PlayerControl> verb)
    {
        lastInputevent.Raise(code);
        verb(playerControl);
    }

    void CloseGuardWindow() => curGuardSpecialDuration = 0;

    bool WasPressed(string button) => Controls.Current.WasPressed(button + joynum);

    bool IsHeld(string button) => Controls.Current.IsHeld(button + joynum);
}
