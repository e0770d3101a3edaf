/*
 * Holds the references through which GH_Home reaches the home scene; the behaviour is in that
 * class, which gets this component when the scene has loaded. The fields are required, so code
 * that creates the component with an initializer has to set them.
 */
using Yorvex.Util;

namespace Brawlix.Screens;

/// <summary>The home screen's widgets, and the stage on which the chosen fighter stands.</summary>
public sealed class UIHome : Component
{
    public required Label TextName;
    public required Label TextLevel;
    public required Label TextGold;
    public required Label TextDiamond;
    public required Label TextGameMode;
    public required Label TextDailyDealCountdown;
    public required Picture ImageAvatar;
    public required UIButtonWithFocusAndNotice ButtonMission;
    public required UIButtonWithFocusAndNotice ButtonFighterList;
    public required UIButtonWithFocusAndNotice ButtonRanking;
    public required UIButtonWithFocusAndNotice ButtonShop;
    public required UIButtonWithFocusAndNotice ButtonPassProgress;
    public required UIButtonWithFocusAndNotice ButtonShowroom;
    public required UIButtonWithFocusAndNotice ButtonOfflineReward;
    public required Button ButtonProfile;
    public required Button ButtonSetting;
    public required Button ButtonStart;
    public required Button ButtonGold;
    public required Button ButtonDiamond;
    public required Button ButtonPass;
    public required Button ButtonGameMode;
    public required Button ButtonDailySpin;
    public required Button ButtonDailyDeal;
    /// <summary>
    /// The buttons inside the hints run the same handlers as the main ones, so the same match
    /// counts apply.
    /// </summary>
    public required Button ButtonGoDailySpinInHint;
    public required Button ButtonGoShowroomInHint;
    public required Button ButtonGoOfflineRewardInHint;
    public required Animator AnimatorFighterPreview;
    /// <summary>
    /// GH_Home compares the preview's first child with this, and destroys that child if it is
    /// anything else.
    /// </summary>
    public required SceneObject Camera_01;
    /// <summary>
    /// Plays with the first model; offers and hints wait until it stops.
    /// </summary>
    public required Timeline IntroTimeline;
    public required ToggleObjectGroup AllChar;
    public required SceneObject ShowHintGameMode;
    public required SceneObject ShowHintDailySpin;
    public required SceneObject LinkAccountNotice;
    public required SceneObject ShowHintShowroom;
    public required SceneObject ShowHintOfflineReward;

    public required Label TextFighterName;
    public required Label TextFighterLevel;
    public required Label TextFighterTrophy;
    public required UIStar FighterStars;
    /// <summary>
    /// Shown while matches or wins are missing; the buttons still respond then, with a toast.
    /// </summary>
    public required SceneObject LockDailySpin;
    public required SceneObject LockShowroom;
    public required SceneObject LockOfflineReward;
}
