namespace Brawlix.Screens;

/// <summary>The states and triggers of a fighter model that stands on a screen.</summary>
public static class MenuAnim
{
    public const string Idle = "Base Layer.idle";
    public const string Intro = "title_jump";

    public const string IsWin = "IsWin";
    public const string IsLose = "IsLose";
    public const string IsJumpOff = "IsJumpOff";
}
