namespace Brawlix.Battle;

/// <summary>One fighter of a match's roster. Its fields' names are its JSON keys.</summary>
public sealed class PlayerInGame
{
    public const string LocalRole = ObjectNames.Player1;
    public const string AIRole = "AI";

    /// <summary>The role of an entry that asked to be the local fighter when another already was.</summary>
    public const string DummyRole = "Dummy";

    /// <summary>The role, which also names the fighter's object.</summary>
    public string player = "";

    public string characterName = "";

    /// <summary>Team -1 is no team: the enemy of everyone.</summary>
    public int team = -1;

    public bool isAI;
    public int level = 1;
    public int skill1Level = 1;
    public int skill2Level = 1;
    public string? B4PlayerName;

    /// <summary>The catalogue ids of the worn cards; an empty text is an empty slot.</summary>
    public string[] B4EquipCardFriendlyIds = ["", "", ""];

    public bool IsLocalPlayer;
    public TeamGroup B4TeamGroup;
    public int B4Star;
    public string? B4AvatarSpriteName;
    public string? B4EntityId;

    /// <summary>A handicap: every skill costs a full bar of mana.</summary>
    public bool B4OverMp;

    /// <summary>A help: the fighter takes less damage.</summary>
    public bool B4ExtraDamageReduction;
}
