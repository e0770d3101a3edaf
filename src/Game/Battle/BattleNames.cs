namespace Brawlix.Battle;

/// <summary>The messages that the objects of a battle send each other.</summary>
public static class BattleMessages
{
    public const string OnPlayerDie = "OnPlayerDie";
    public const string OnPlayerDespawn = "OnPlayerDespawn";
    public const string OnPlayerFallToReset = "OnPlayerFallToReset";
    public const string Launch = "Launch";
    public const string Eat = "Eat";
    public const string DoHitStopLight = "DoHitStopLight";
}

/// <summary>The names by which objects of a battle are found.</summary>
public static class ObjectNames
{
    public const string Player1 = "Player1";
    public const string Player2 = "Player2";
    public const string AICpu = "AICPU";
    public const string AIGo = "AIGo";
    public const string Center = "Center";
}
