namespace Brawlix.Battle;

/// <summary>The pools from which everything made during a battle comes.</summary>
public static class Pools
{
    public const string BattleObjectsName = "BattleObjects";
    public const string FXName = "FX";

    public static Pool BattleObjects => Pool.Named(BattleObjectsName);
    public static Pool FX => Pool.Named(FXName);
}
