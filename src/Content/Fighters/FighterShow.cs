/*
 * Turns what happens to one fighter into sounds, particles and colour washes. OnCreate subscribes
 * to the fighter's events for things that happen at a moment, such as a hit or a jump.
 * OnAfterFrame polls the rest: the animator's state, the lasting statuses and the footsteps,
 * comparing the first two with what was last shown. Nearly all of it ends in Cue, which plays a
 * sound and, if given emitters, the ParticleEffect kept for them. SetEmissionColor must already be
 * on the same object when this is created.
 */
using Brawlix.Content.Moves;

namespace Brawlix.Content.Fighters;

/// <summary>Lets the player see and hear what a fighter does: its sounds, dust and flashes.</summary>
sealed class FighterShow(PlayerControl fighter, SceneObject model) : Component
{
    const float SecondsPerStride = 0.18f;
    const float StepVolume = 0.5f;
    const float FlashSeconds = 0.13f;
    const float WinceSeconds = 0.3f;
    const float FrostSeconds = 0.17f;

    static readonly Color FrostGlow = Color.Hex(0x9FE4FF).WithAlpha(0.7f);

    /// <summary>
    /// Cues played once on entering an animator state, found by the state's name. A null effect
    /// means sound alone, and a state without an entry passes silently.
    /// </summary>
    static readonly Dictionary<string, (string Sound, Emitter[]? Effect)> CuesOfStates = new()
    {
        [Footing.Roll.Name] = (Sfx.Roll, FighterEffects.Roll),
        [Footing.Run.Name] = (Sfx.Dash, FighterEffects.Dash),
        [Floored.Back.Crash.Name] = (Sfx.Down, FighterEffects.Crash),
        [Floored.Face.Crash.Name] = (Sfx.Down, FighterEffects.Crash),
        [Floored.Back.GetUp.Name] = (Sfx.GetUp, null),
        [Floored.Face.GetUp.Name] = (Sfx.GetUp, null),
        [Reactions.Slip.Name] = (Sfx.Slip, null),
        [Reactions.Carried.Name] = (Sfx.Grab, null),
        [Handling.Eat.Name] = (Sfx.Eat, null),
    };

    /// <summary>Every effect that a fighter shows, made with it so that none is first made during a battle.</summary>
    static readonly Emitter[][] Shown =
    [
        .. CuesOfStates.Values.Select(cue => cue.Effect).OfType<Emitter[]>().Distinct(),
        FighterEffects.GuardBreak,
        FighterEffects.TakeOff,
        FighterEffects.Footfall,
        FighterEffects.Arrival,
        FighterEffects.Parry,
        FighterEffects.Landing,
    ];

    /// <summary>
    /// Arrays compare by reference, so the key is the very array held in FighterEffects, not its
    /// contents.
    /// </summary>
    readonly Dictionary<Emitter[], ParticleEffect> effects = [];

    SetEmissionColor wash = null!;
    /// <summary>
    /// Null until the first frame, so the state in which the fighter starts counts as newly
    /// entered.
    /// </summary>
    AnimatorState? shownState;
    float nextStepTime;
    bool wasFrozen;
    bool wasShrunk;
    bool wasResting;

    protected override void OnCreate()
    {
        // Must come before the subscriptions, because passing wash.DieColorEffect below binds to
        // the instance held at that moment.
        wash = Get<SetEmissionColor>();
        fighter._hitObject.EventTakeDamage.Add(ShowHurt);
        fighter.eventAttack.Add(ShowSwing);
        fighter.eventGuard.Add(ShowGuard);
        fighter.eventGuardBreak.Add(() => Cue(Sfx.GuardBreak, FighterEffects.GuardBreak));
        fighter.eventJump.Add(() => Cue(Sfx.Jump, FighterEffects.TakeOff));
        fighter.eventLanding.Add(ShowLanding);
        fighter.eventPickup.Add(() => Cue(Sfx.PickUp));
        fighter.eventThrowPickup.Add(() => Cue(Sfx.Throw));
        fighter.eventDeadNoneInteract.Add(wash.DieColorEffect);
        foreach (var emitters in Shown)
            EffectOf(emitters);
    }

    protected override void OnAfterFrame()
    {
        FollowState();
        FollowStatuses();
        // The next step is timed from the last one played, so stopping and starting again within
        // 0.18 seconds does not bring an early step.
        if (fighter is { isRun: true, isMoving: true, isOnGround: true } && Clock.Time >= nextStepTime)
        {
            nextStepTime = Clock.Time + SecondsPerStride;
            Cue(Sfx.Step, FighterEffects.Footfall, StepVolume);
        }
    }

    void FollowState()
    {
        var state = fighter.animator.Current.State;
        if (!ReferenceEquals(state, shownState) && CuesOfStates.TryGetValue(state.Name, out var cue))
            Cue(cue.Sound, cue.Effect);
        // Recorded even for states without a cue; otherwise a roll, a silent state and a second
        // roll would sound only once. A state that restarts as the same object is not cued again.
        shownState = state;
    }

    void FollowStatuses()
    {
        if (HasChanged(ref wasFrozen, fighter.isFrostCatch))
            Cue(wasFrozen ? Sfx.Freeze : Sfx.Thaw);
        if (HasChanged(ref wasShrunk, fighter.isMicro))
            Cue(wasShrunk ? Sfx.Shrink : Sfx.Grow);
        // Cues the end of the rest alone. HasChanged has to stand first, since it also updates
        // wasResting: with the operands swapped, the cue would come on entering and the field
        // would then stay true.
        if (HasChanged(ref wasResting, fighter.isWaitingInRestZone) && !wasResting)
            Cue(Sfx.Respawn, FighterEffects.Arrival);

        // Asked for anew every frame, so the glow lasts as long as the freeze and is no longer
        // renewed after the thaw.
        if (fighter.isFrostCatch)
            wash.TweenColor(FrostGlow, FrostSeconds);
    }

    /// <summary>
    /// The face winces at any damage, but the white flash is left out when the hit caused no
    /// reaction.
    /// </summary>
    void ShowHurt()
    {
        model.Get<FighterFace>().Wince(WinceSeconds);
        // A guard or a burn that came with this very hit keeps its own colour.
        if (fighter.downType != DownTypes.NoReaction && wash is not { IsShowing: true, curDuration: 0 })
            wash.TweenColor(Color.White, FlashSeconds);
    }

    /// <summary>
    /// The kind of attack is read from an animator parameter, which must be set before eventAttack
    /// fires. Any value but Light and Counter sounds heavy.
    /// </summary>
    void ShowSwing() =>
        Cue(
            fighter.animator.GetFloat(AnimParams.AttackDamage) switch
            {
                AttackKinds.Light => Sfx.SwingLight,
                AttackKinds.Counter => Sfx.Counter,
                _ => Sfx.SwingHeavy,
            }
        );

    void ShowGuard()
    {
        Cue(Sfx.Guard, FighterEffects.Parry);
        if (fighter.IsArmor())
            wash.UnstopAbleColorEffect();
        else
            wash.GuardColorEffect();
    }

    // Only after a real fall: not when the fighter is first put down, nor when it is knocked to the floor.
    void ShowLanding()
    {
        // Relies on isFall still being true when eventLanding fires; clearing it earlier would
        // silence every landing.
        if (fighter is { isFall: true, isSick: false })
            Cue(Sfx.Land, FighterEffects.Landing);
    }

    void Cue(string sound, Emitter[]? emitters = null, float volume = 1)
    {
        AudioManager.Play(sound, volume);
        if (emitters is not null)
            EffectOf(emitters).Play();
    }

    /// <summary>
    /// Makes the effect on first request and returns the same one afterwards. PlaysOnEnable is off
    /// so that preparing it in OnCreate, or enabling the fighter, shows nothing until Cue plays it.
    /// </summary>
    ParticleEffect EffectOf(Emitter[] emitters)
    {
        if (!effects.TryGetValue(emitters, out var effect))
            effects[emitters] = effect = Object
                .AddChild("Effect")
                .Add(new ParticleEffect(emitters) { PlaysOnEnable = false });
        return effect;
    }

    /// <summary>
    /// Stores the new value before returning, so callers can read the field straight afterwards as
    /// the present state, as the choice between Freeze and Thaw does.
    /// </summary>
    static bool HasChanged(ref bool shown, bool actual)
    {
        var hasChanged = shown != actual;
        shown = actual;
        return hasChanged;
    }
}
