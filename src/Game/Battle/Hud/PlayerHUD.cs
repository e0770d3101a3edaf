namespace Brawlix.Battle;

/// <summary>The name that floats over a fighter.</summary>
public sealed class PlayerHUD : Component
{
    public Label textName { get; private set; } = null!;

    /// <summary>Shows a name in the tag's own colour, whatever the team.</summary>
    public void SetPlayerNameAndTeam(string n, int team) => textName.Text = n;

    public void SetPlayerNameAndTeam(string n, TeamGroup teamgroup) =>
        (textName.Text, textName.Color) = (n, TeamColors.Of(teamgroup));

    protected override void OnCreate() => textName = Object.FindBelow<Label>()!;
}
