namespace Brawlix.Legacy;

/// <summary>One side of a battle with its owner, as it is stored and as the matching hub passes it on.</summary>
public sealed class TeamModel
{
    public string? playerName;
    public string? playerId;
    public string? portriatId;

    /// <summary>The id of a flag.</summary>
    public string? countryId;

    /// <summary>The name of a <see cref="LeagueName"/>.</summary>
    public string? leagueName;

    /// <summary>The name of the rank or, in the arena league, the id of the arena.</summary>
    public string? rankName;

    public int rankIndex;
    public int level;
    public List<PlayerInGame> listCharacter = [];
    public int random;
    public string? stickerIntro;
    public string? stickerMatchStart;
    public string? stickerWin;
    public string? stickerLose;
}
