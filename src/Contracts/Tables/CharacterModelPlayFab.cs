namespace Brawlix.Contracts.Tables;

/// <summary>A fighter's figures: a row of fighters.json and of the title data.</summary>
public sealed class CharacterModelPlayFab
{
    public string name = "";
    public string displayName = "";
    public string skill1Id = "";
    public string skill2Id = "";
    public int BaseStar;
    public float TotalPoint;
    public float HpPointRatio;
    public int SpeedBonus;
    public int UnlockDiamondCost;
}
