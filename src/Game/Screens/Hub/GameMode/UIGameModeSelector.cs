namespace Brawlix.Screens;

/// <summary>The three kinds of match, with a hint over each that the player should try.</summary>
public sealed class UIGameModeSelector : Component
{
    public required Button ButtonBack;
    public required Button Button1v1;
    public required Button Button3v3;
    public required Button ButtonTeam;
    public required SceneObject ShowHint3v3Mode;
    public required SceneObject ShowHintTeamMode;
}
