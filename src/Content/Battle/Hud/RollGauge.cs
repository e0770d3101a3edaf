namespace Brawlix.Content.Battle;

/// <summary>Shades the roll button for as long as the local fighter must wait to roll again.</summary>
sealed class RollGauge(BaseGameLogic match) : Component
{
    protected override void OnFrame() =>
        Get<Picture>().Fill = match.LocalPlayerControl is { } fighter ? fighter.GetRollCD() / fighter.rollCooldown : 0;
}
