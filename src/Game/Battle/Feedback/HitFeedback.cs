/*
 * Each frame compares the time of the latest hit with the last one answered, and a new time leads
 * to feedback. A finishing launch opens a slow-motion window, while another hit may leave its pair
 * in pendingHitStop for the routine begun on enable. The same frame step then watches the fighter
 * found by InitEvent for new skills, so no close-up appears before that call. Both kinds of slow
 * motion share one window and publish their speed through SlowMotion.
 */
namespace Brawlix2;

/// <summary>Turns the latest hit of each frame into shake, rumble and hit-stop, and shows every third skill close up.</summary>
public sealed class HitFeedback : Component
{
    const int SkillsPerCloseUp = 3;

    /// <summary>The close-up, whose object is active only while it shows.</summary>
    public required VirtualCamera specialVCam;

    public required Camera gameCamera;

    public float resumeFromSpecialCameraAfter = 0.7f;
    public Curve specialTimeCurve = Curve.Constant(1);
    public float globalDeadSlowDuration = 0.3f;
    public Curve globalDeadSlowTimeCurve = Curve.Constant(1);
    public float littleShakeCameraDuration = 0.3f;
    public float littleShakeCameraStrengh = 1;
    public float littleShakeCameraVibrato = 30;

    BaseGameLogic? _baseGameLogic;
    bool _isVibrateEnable;
    VirtualCamera? specialComposer;
    Routine? ctSpecialSlow;
    Routine? ctGlobalDeadSlow;
    Routine? ctDisableSpecialVCam;
    float lastHitTimeStamp;
    (SceneObject? Attacker, SceneObject Victim)? pendingHitStop;
    PlayerControl? playerControl1;
    int playerUseSkillCount;
    bool player1UsingNewSkill;

    // Made once, as every slow-motion window and close-up would otherwise make their own.
    SlowWindow slowWindow = null!;
    Later closeUpEnd = null!;

    /// <summary>What the running slow-motion window asks for. It scales no clock.</summary>
    public float SlowMotion { get; private set; } = 1;

    /// <summary>Aims the close-up at the local fighter; the group must have had its first fill.</summary>
    public void InitEvent(CameraGroupInterface cameraGroup)
    {
        // Without a follow target specialComposer stays null, and the close-up later shows without
        // its aim offset.
        if (cameraGroup.playerCurveFollow.Exists())
        {
            specialVCam.Follow = specialVCam.LookAt = cameraGroup.playerCurveFollow;
            specialComposer = specialVCam;
        }
        playerControl1 = PlayerControl.listAllPlayer.Find(fighter => fighter.Object.Name == ObjectNames.Player1);
    }

    // One routine for all hit-stops of the battle, in place of one for each hit.
    protected override void OnBuilt()
    {
        slowWindow = new SlowWindow(speed => SlowMotion = speed);
        closeUpEnd = new Later(this, () => specialVCam.Object.Active = false);
    }

    protected override void OnEnable() => StartRoutine(SendHitStops());

    protected override void OnStart()
    {
        _baseGameLogic = SceneList.Current.Find<BaseGameLogic>();
        var settings = SceneList.Current.Find<GameStateController>()?.DataPref.GetData<DataComAppSetting>();
        // Missing settings leave rumble off.
        _isVibrateEnable = settings is { IsEnableVibrate: true };
    }

    protected override void OnFrame()
    {
        // Hits with an equal time stamp count as one, and the last to be accepted gets the
        // feedback.
        if (lastHitTimeStamp != HitAbleObject.lastHitTimeStamp && HitAbleObject.lastestHitAbleObject.Exists())
        {
            lastHitTimeStamp = HitAbleObject.lastHitTimeStamp;
            FeedBack(HitAbleObject.lastestHitAbleObject);
        }
        // Runs after the hit, so a close-up that begins on the same frame replaces the slow motion
        // of a finishing launch.
        if (playerControl1.Exists())
            WatchSkills(playerControl1);
    }

    static HapticPattern RumbleOf(DamageFrom source) =>
        source switch
        {
            DamageFrom.COUNTER or DamageFrom.POP => HapticPattern.Success,
            DamageFrom.HARD => HapticPattern.HeavyImpact,
            _ => HapticPattern.MediumImpact,
        };

    /// <summary>
    /// Codes from 900 up qualify, such as Blast at 906, but Slip at 555 does not.
    /// </summary>
    static bool IsFinishingLaunch(HitAbleObject victim) =>
        victim is { isDie: true, m_lastHitDirection: >= HitDirections.Collapse }
        && (victim.Object.Tag == Tags.Player || victim.LastAttackerInCharge?.Tag == Tags.Player);

    /// <summary>Stops the latest attacker and victim for a moment, on the frame after their hit.</summary>
    IEnumerator<Wait> SendHitStops()
    {
        while (true)
        {
            // Taken and cleared before the wait, so a hit noted meanwhile is kept for the next
            // round.
            var hit = pendingHitStop;
            pendingHitStop = null;
            yield return Wait.NextFrame;
            if (hit is not var (attacker, victim))
                continue;
            // A hit may have nobody in charge, and then the victim alone is stopped.
            attacker?.Send(BattleMessages.DoHitStopLight);
            victim.Send(BattleMessages.DoHitStopLight);
        }
    }

    void FeedBack(HitAbleObject victim)
    {
        // A finishing launch gets slow motion in place of hit-stop. A hit that asks for neither
        // can still shake and rumble below.
        if (victim.isEffectLocalTimeScale && IsFinishingLaunch(victim))
            ctGlobalDeadSlow = SlowDown(globalDeadSlowTimeCurve, globalDeadSlowDuration);
        else if (victim.isEffectLocalTimeScale)
            pendingHitStop = (victim.LastAttackerInCharge, victim.Object);

        if (victim.Object.Tag != Tags.Player)
            return;
        gameCamera.Shake(littleShakeCameraDuration, littleShakeCameraStrengh, littleShakeCameraVibrato);
        // Rumble answers blows that the local fighter deals, not those it takes.
        if (
            _isVibrateEnable
            && _baseGameLogic?.LocalPlayerControl is { } local
            && victim.LastAttackerInCharge == local.Object
        )
            Haptics.Play(RumbleOf(victim.m_lastDamageFrom));
    }

    void WatchSkills(PlayerControl fighter)
    {
        var wasUsingSkill = player1UsingNewSkill;
        player1UsingNewSkill = fighter.IsUsingSkill();
        // The count rises only on the frame a skill begins, because the earlier tests end the
        // condition first. A skill held for many frames counts once, and the 3rd, 6th and 9th open
        // the close-up.
        if (!player1UsingNewSkill || wasUsingSkill || ++playerUseSkillCount % SkillsPerCloseUp != 0)
            return;

        // The end still pending from an earlier close-up would hide this one too soon.
        ctDisableSpecialVCam?.Stop();
        specialComposer?.AimOffset = specialComposer.AimOffset with { X = fighter.FacingDirection().X };
        specialVCam.Object.Active = true;
        ctDisableSpecialVCam = closeUpEnd.Start(resumeFromSpecialCameraAfter);
        ctSpecialSlow = SlowDown(specialTimeCurve, resumeFromSpecialCameraAfter);
    }

    Routine SlowDown(Curve curve, float duration)
    {
        // Both windows write SlowMotion, so whichever runs must stop before the next starts.
        ctSpecialSlow?.Stop();
        ctGlobalDeadSlow?.Stop();
        return StartRoutine(slowWindow.Of(curve, duration));
    }
}
