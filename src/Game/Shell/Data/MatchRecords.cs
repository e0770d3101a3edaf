namespace Brawlix.Shell;

/// <summary>One side of a match.</summary>
public sealed class TeamModelV2
{
    public List<PlayerInGame> listCharacter = [];
}

/// <summary>The match that is handed to the battle.</summary>
public sealed class DataComPvpModelV2 : DataComponentBase
{
    public string leagueName = "";
    public bool EasyMode;
    public TeamModelV2 pvpTeam1 = new();
    public TeamModelV2 pvpTeam2 = new();
}

/// <summary>The outcome that the battle hands back.</summary>
public sealed class DatacomGameplayResult : DataComponentBase
{
    public PlayerInGame? MVP;
    public TeamModelV2 MyTeam = new();
    public float MyFighterTotalDamage;
    public int MyFighterTotalKill;
    public GameResult GameResult;
}
