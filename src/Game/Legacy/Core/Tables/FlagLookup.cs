namespace Brawlix.Legacy;

/// <summary>The table of the flags that a player can fly.</summary>
public sealed class FlagLookup : ScriptableSingleton<FlagLookup>
{
    public string defaultFlagId = "us";
    public List<FlagModel> listFlagModel = [];

    /// <summary>The default flag's picture. When the table lacks that flag, its first one becomes the default.</summary>
    public Sprite? defaultFlag
    {
        get
        {
            var flag = GetFlagModel(defaultFlagId) ?? listFlagModel.FirstOrDefault();
            defaultFlagId = flag?.flagId ?? defaultFlagId;
            return flag?.flagSprite;
        }
    }

    public FlagModel? GetFlagModel(string? flagId) => listFlagModel.Find(flag => flag.flagId == flagId);
}

public sealed record FlagModel(string flagId, string countryName, Sprite flagSprite);
