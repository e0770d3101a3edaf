namespace Brawlix.Content.Battle;

/// <summary>Keeps an on-screen button's key cap on the key that the local player really has for its control.</summary>
/// <remarks>The keyboard is bound after the pad is built, and is bound again when a second player comes to share it.</remarks>
sealed class BoundKeyLabel(string control, Label key) : Component
{
    protected override void OnFrame() => key.Text = BattleControls.KeyLabel(control);
}
