namespace Brawlix.Content.Battle;

/// <summary>
/// Keeps the key on an on-screen button that of its control, which moves to the left half of the keyboard when two
/// players share it; the battle learns so only once its fighters are in.
/// </summary>
sealed class KeyCapLabel(string control, Label label) : Component
{
    protected override void OnFrame()
    {
        var key = BattleControls.KeyLabel(control);
        if (label.Text != key)
            label.Text = key;
    }
}
