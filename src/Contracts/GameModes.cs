namespace Brawlix.Contracts;

/// <summary>The kinds of match, by the labels that players see and the server is told.</summary>
public static class GameModes
{
    public const string OneVsOne = "1 VS 1";
    public const string ThreeVsThree = "3 VS 3";
    public const string TeamVsTeam = "Team vs Team";
}
