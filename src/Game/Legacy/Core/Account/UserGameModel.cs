namespace Brawlix.Legacy;

/// <summary>The state of a player of the earlier front end. It lives in memory only.</summary>
public sealed class UserGameModel
{
    public bool isEverplayTutorial;
}
