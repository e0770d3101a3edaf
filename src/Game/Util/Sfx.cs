/*
 * Holds sound names as constants, grouped by where they are heard, and picks a hit sound from the
 * share of health lost. The strings follow no single pattern of prefix or spelling, so none can be
 * rebuilt from its member's name. Being constants, they are copied into the assemblies that use
 * them, which must be rebuilt when a value changes.
 */
namespace Brawlix.Util;

/// <summary>The names of the sound effects. Those of the skills are in <see cref="SkillSfx"/>.</summary>
public static class Sfx
{
    // Fighters
    public const string SwingLight = "sfx_swing_light";
    public const string SwingHeavy = "sfx_swing_heavy";
    public const string HitLight = "sfx_hit_light";
    public const string HitMedium = "sfx_hit_medium";
    public const string HitHeavy = "sfx_hit_heavy";
    /// <summary>
    /// Hit never returns this one, as it chooses only among light, medium and heavy; a caller that
    /// wants it has to name it.
    /// </summary>
    public const string HitLaunch = "sfx_hit_launch";
    public const string Counter = "sfx_counter";
    /// <summary>
    /// Spelled in camel case after the prefix, unlike the names around it.
    /// </summary>
    public const string Guard = "sfx_guardHit";
    public const string GuardBreak = "sfx_guard_break";
    public const string Jump = "sfx_jump";
    public const string Land = "sfx_land";
    public const string Step = "sfx_step";
    public const string Dash = "sfx_dash";
    public const string Roll = "sfx_roll";
    public const string Fall = "sfx_fall";
    public const string Down = "sfx_down";
    public const string GetUp = "sfx_get_up";
    public const string Grab = "sfx_grab";
    public const string PickUp = "sfx_pick_up";
    public const string Throw = "sfx_throw";
    public const string Eat = "sfx_eat";
    public const string Heal = "sfx_heal";
    public const string Slip = "sfx_slip";
    public const string Stun = "sfx_stun";
    public const string Burn = "sfx_burn";
    public const string KnockOut = "sfx_knock_out";
    public const string Respawn = "sfx_respawn";
    public const string Freeze = "sfx_freeze";
    public const string Thaw = "sfx_thaw";
    public const string Shrink = "sfx_shrink";
    public const string Grow = "sfx_grow";

    // Props
    public const string PropHit = "sfx_prop_hit";
    public const string PropLand = "sfx_prop_land";
    public const string CrateBreak = "sfx_crate_break";
    public const string CanisterHit = "sfx_canister_hit";
    public const string CanisterHiss = "sfx_canister_hiss";
    public const string Explosion = "sfx_explosion";
    public const string OrbAppear = "sfx_orb_appear";
    public const string OrbHealth = "sfx_orb_health";
    public const string OrbMana = "sfx_orb_mana";

    // The match
    public const string Countdown = "sfx_countdown";
    public const string Start = "sfx_start";
    public const string Wave = "sfx_wave";
    public const string Combo = "sfx_combo";
    public const string SkillReady = "sfx_skill_ready";
    public const string TimeUp = "sfx_time_up";
    public const string Win = "sfx_win";
    public const string Lose = "sfx_lose";
    public const string Draw = "sfx_draw";

    // Menus
    public const string Click = "ui_click";
    public const string Back = "ui_back";
    public const string Toggle = "ui_toggle";
    public const string Error = "ui_error";
    public const string Toast = "ui_toast";
    public const string Popup = "ui_popup";
    public const string Whoosh = "ui_whoosh";
    public const string Coin = "ui_coin";
    public const string Diamond = "ui_diamond";
    /// <summary>
    /// Carries the sfx prefix among names that mostly start with ui, so the prefix does not tell
    /// which group a sound belongs to.
    /// </summary>
    public const string Spend = "sfx_spend";
    public const string CounterTick = "ui_counter_tick";
    public const string Star = "ui_star";
    public const string LevelUp = "ui_level_up";
    public const string Promotion = "ui_promotion";
    public const string CardFlip = "ui_card_flip";
    public const string Fuse = "ui_fuse";
    public const string ChestDrop = "ui_chest_drop";
    public const string ChestShake = "ui_chest_shake";
    public const string ChestOpen = "ui_chest_open";
    /// <summary>
    /// This value and the next two name other things than their members do, so a search for the
    /// member's name will not find the sound's name, nor the reverse.
    /// </summary>
    public const string WheelTick = "sfxBeamHit";
    public const string Hop = "sfxMeleeHit";
    public const string Reward = "sfxBarrier";
    public const string Fanfare = "ui_fanfare";
    public const string Unlock = "ui_unlock";
    /// <summary>
    /// The digit is part of the name.
    /// </summary>
    public const string Roar = "sfx_kestrion_roar2";
    public const string MatchFound = "ui_match_found";
    public const string ClickBeep = "sfx_clickBeep";

    // Between equals of any level a light attack takes 3 to 4 hundredths, an uppercut 4 to 5.5, a heavy one 6 to 7.
    const float MediumShare = 0.04f;
    /// <summary>
    /// Both limits are exclusive upper bounds, tested from low to high. A share of 0.039 gives the
    /// light sound, exactly 0.04 the medium one, and exactly 0.056 the heavy one. The value lies
    /// just above the uppercut's 0.055 and below the heavy attack's 0.06, so changed damage numbers
    /// call for a new look at both limits. A negative share counts as light, and NaN, which fails
    /// both comparisons, as heavy.
    /// </summary>
    const float HeavyShare = 0.056f;

    /// <summary>The sound of a hit, which grows with the share of the victim's full health that it takes.</summary>
    public static string Hit(float healthShare) =>
        healthShare switch
        {
            < MediumShare => HitLight,
            < HeavyShare => HitMedium,
            _ => HitHeavy,
        };
}
