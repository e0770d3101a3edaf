namespace Brawlix.Legacy;

/// <summary>The currency cards: chest lines that grant gold or diamonds instead of a card.</summary>
public sealed class GoldGemLookup : ScriptableSingleton<GoldGemLookup>
{
    public List<GoldGemModel> listModel = [];

    public GoldGemModel? GetModel(string id) => listModel.Find(model => model.goldId == id);
}

public sealed class GoldGemModel
{
    public string goldId = "";
    public string name = "";
    public Rarity rarity;
    public Template? gameObjectCard;
    public QZCurrency currency;
    public int amount;
}
