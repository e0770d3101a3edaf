namespace Brawlix.Legacy;

/// <summary>The portraits that a player can wear, and the one every player starts with.</summary>
public sealed class PotraitLookup : ScriptableSingleton<PotraitLookup>
{
    public Template? defaultPortrait;

    /// <summary>The picture on the default portrait's card.</summary>
    public Sprite? defaultPicture;
    public string defaultPortraitId = "";
    public List<PotraitModel> listPotrait = [];

    public PotraitModel? GetPotraitModel(string? potraitId) =>
        listPotrait.Find(portrait => portrait.potraitId == potraitId);
}

public sealed class PotraitModel
{
    public string potraitId = "";
    public string displayName = "";

    /// <summary>False for a portrait that every player owns from the start.</summary>
    public bool isDefaultLock = true;

    public Template? gameObjectCard;

    /// <summary>The picture on its card, for the places that show the portrait alone.</summary>
    public Sprite? picture;
    public CurrencyModel costToUnlock = new();
}
