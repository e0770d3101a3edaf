namespace Brawlix.Legacy;

/// <summary>A fighter as an authored record: its side, its id and name, and what it starts a battle with.</summary>
public sealed class CharacterDataRecord
{
    public string name = "Some Kestrion Character";
    public bool isHero = true;
    public string characterId = "";
    public string characterName = "";
    public int startLevel = 1;
    public int startHealth = 100;
    public int startMana = 100;
}
