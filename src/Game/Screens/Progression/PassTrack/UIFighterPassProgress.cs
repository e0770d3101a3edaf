using Yorvex.Util;

namespace Brawlix.Screens;

/// <summary>The widgets of a pass track.</summary>
public sealed class UIFighterPassProgress : Component
{
    public required Label TextGold;
    public required Label TextDiamond;
    public required Button ButtonBack;
    public required Button ButtonHome;
    public required Button ButtonGold;
    public required Button ButtonDiamond;
    public required ToggleObjectGroup ToggleFighterPortrait;

    /// <summary>Counts in steps, from the middle of the first tile to the middle of the last.</summary>
    public required Slider SliderProgress;
    public required ScrollView Scroll;
    public required Label TextCurrentTrophy;

    /// <summary>Makes the tile of a step. The tiles go before the last child of the scrolled content.</summary>
    public required Template RewardBase;
}
