namespace Brawlix.Battle;

/// <summary>How one fighter has fared in a match.</summary>
public sealed class DeathMatchPlayerModel
{
    /// <summary>The role of the fighter's roster entry.</summary>
    public string player = "";

    public required CharacterModel charModel;
    public int life;
    public required PlayerControl playerControl;
    public int kill;
    public int dead;

    /// <summary>All damage that the fighter dealt, as its victims took it.</summary>
    public float damage;

    public bool isWin;
    public TeamGroup B4TeamGroup;
    public string B4PlayerName = "";
    public bool B4IsLocalPlayer;

    public int Team => playerControl._hitObject.m_team;

    /// <summary>Whether the fighter is alive or will be again.</summary>
    public bool IsStanding => !playerControl.IsDie || life > 0;
}
