namespace Brawlix.Contracts;

/// <summary>How a match ended for the local player.</summary>
public enum GameResult
{
    None,
    Lose,
    Draw,
    Win,
}
