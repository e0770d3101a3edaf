/*
 * Holds the widgets of the settings popup and has no logic: GH_Setting wires them up and fills
 * them from the settings record.
 */
namespace Brawlix.Screens;

/// <summary>The settings popup.</summary>
public sealed class UISetting : Component
{
    public required Button ButtonClose;
    public required Slider SliderBgm;
    public required Slider SliderFx;
    public required Button ButtonVibration;

    /// <summary>Always there, under <see cref="VibrationOn"/>.</summary>
    public required SceneObject VibrationOff;
    /// <summary>
    /// Active while vibration is on; switching it off just uncovers the object beneath.
    /// </summary>
    public required SceneObject VibrationOn;
    public required Button ButtonApple;
    public required Button ButtonGoolge;
    /// <summary>
    /// The opposite of AppleConnected: one of the two is active at a time.
    /// </summary>
    public required SceneObject AppleNotice;
    public required SceneObject GoogleNotice;
    public required SceneObject AppleConnected;
    public required SceneObject GoogleConntected;
    public required Toggle Toggle30Fps;
    public required Toggle Toggle60Fps;
    public required Button ButtonFacebook;

    /// <summary>Holds the two link buttons.</summary>
    public required SceneObject AccountLinks;
}
