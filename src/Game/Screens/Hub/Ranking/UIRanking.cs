namespace Brawlix.Screens;

/// <summary>The season's podium, the list of the places below it, and the player's own row.</summary>
public sealed class UIRanking : Component
{
    public required Label TextGold;
    public required Label TextDiamond;
    public required Label TextSeasonEnd;
    public required Label TextSeaonVersion;
    public required Button ButtonBack;
    public required Button ButtonHome;
    public required UIRankEntry UIRankEntryMe;
    public required UIRankEntry UIRankEntry1;
    public required UIRankEntry UIRankEntry2;
    public required UIRankEntry UIRankEntry3;

    /// <summary>Makes the <see cref="UIRankEntry"/> of a place below the podium.</summary>
    public required Template UIRankEntryOther;
    public required SceneObject OtherRows;

    /// <summary>Shown while nobody stands below the podium.</summary>
    public required SceneObject NoOthers;

    /// <summary>Holds the season's name and end, which are unknown until the server has answered once.</summary>
    public required SceneObject Season;
    public required Widget FadeGroup;
}

/// <summary>One player of the ranking.</summary>
public sealed class UIRankEntry : Component
{
    public required Label TextRank;
    public required Label TextName;
    public required Label TextTrophy;
    public required Picture ImageAvatar;
}
