namespace Brawlix4ApiServer.Model;

/// <summary>What an <see cref="UpgradeFighterRequest"/> can raise.</summary>
public static class UpgradeCodes
{
    public const int Level = 0;
    public const int Skill1 = 1;
    public const int Skill2 = 2;
    public const int Star = 3;
}
