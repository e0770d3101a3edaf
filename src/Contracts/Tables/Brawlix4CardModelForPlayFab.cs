namespace Brawlix.Contracts.Tables;

/// <summary>A card's values, as the title data carries them.</summary>
public sealed class Brawlix4CardModelForPlayFab
{
    public string CardId = "";
    public string Description = "";
    public List<Brawlix4CardStarModel>? Stars;
}

/// <summary>A card at one star: its name in the catalogue and the strength of its effect.</summary>
public sealed class Brawlix4CardStarModel
{
    public int Star;
    public string FriendlyId = "";
    public float Value;
}
