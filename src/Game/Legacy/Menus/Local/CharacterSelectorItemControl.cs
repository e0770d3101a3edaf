using Brawlix.Battle;

namespace Brawlix.Legacy;

/// <summary>Turns one player's named buttons and axis into the presses of a place of the local selection.</summary>
public sealed class CharacterSelectorItemControl : Component
{
    /// <summary>What follows the names of the controls: empty for the first player, "2" for the second.</summary>
    public string controlId = "";

    public CharacterSelectorItem item = null!;

    /// <summary>Whether the axis has come back to rest since its last step.</summary>
    public bool isReleaseAxis = true;

    protected override void OnCreate() => item = Get<CharacterSelectorItem>();

    protected override void OnFrame()
    {
        var controls = Controls.Current;
        if (controls.WasPressed(BattleControls.Light + controlId))
            item.Submit();
        if (controls.WasPressed(BattleControls.Heavy + controlId))
            item.Cancel();

        var axis = controls.Axis(BattleControls.Horizontal + controlId);
        if (isReleaseAxis && axis != 0)
        {
            (axis > 0 ? (Action)item.Next : item.Prev)();
            isReleaseAxis = false;
        }
        if (axis == 0)
            isReleaseAxis = true;
    }
}
