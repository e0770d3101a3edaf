using System.Globalization;
using Yorvex.Util;

namespace Brawlix.Legacy;

/// <summary>The list of how often each fighter, skill and currency card turns up in a type of chest.</summary>
public sealed class PanelRateofItem : Component
{
    /// <summary>The row that is made once for every item.</summary>
    public required Template masterItem;

    public required SceneObject itemContainer;
    public required Label textChestName;
    public List<RateItem> listRateItem = [];

    /// <summary>Makes the rows, once: the fighters, the skills and the currency cards, each in their table's order.</summary>
    public void CreateAllCard()
    {
        var items = CharacterLookup
            .Instance.listCharacterModel.Select(fighter => (fighter.name, fighter.rarity))
            .Concat(SkillLookup.Instance.listSkillModel.Select(skill => (skill.skillId, skill.rarity)))
            .Concat(GoldGemLookup.Instance.listModel.Select(card => (card.goldId, card.rarity)));
        foreach (var (id, rarity) in items)
        {
            var row = masterItem.Instantiate(itemContainer);
            row.LocalScale = Vector3.One;
            if (row.Find<RateItem>() is not { } item)
                continue;
            item.SetModel(id, rarity);
            listRateItem.Add(item);
        }
    }

    /// <summary>
    /// Shows the rows of the items that the results name, each with the share of all lines that name it; quantities
    /// do not count. The rarest come first.
    /// </summary>
    public void ShowRate(string chestName, List<ChestModel> results)
    {
        textChestName.Text = chestName;
        var lines = results.SelectMany(result => result.listItem ?? []).ToList();
        foreach (var row in listRateItem)
        {
            var count = lines.Count(line => line.cardId == row.itemId);
            row.Object.Active = count > 0;
            if (count > 0)
                row.Chance = (float)count / lines.Count * 100;
        }
        listRateItem = [.. listRateItem.OrderBy(row => ChestItemLookup.RareValue(row.rarity))];
        foreach (var row in listRateItem)
            row.Object.SiblingIndex = 0;
    }
}

/// <summary>One row of the drop rates: an item's card, name and rarity on its rarity's colour, and its chance.</summary>
public sealed class RateItem : Component
{
    public required Widget cardPosition;
    public required Label textItemName;
    public required Label textRarity;
    public required Label textChance;
    public Picture? bgImage;
    public Color rareBgColor;
    public Color epicBgColor;
    public Color legendBgColor;
    public string itemId = "";
    public Rarity rarity;
    public float chance;

    /// <summary>A percentage, shown with two decimals.</summary>
    public float Chance
    {
        get => chance;
        set
        {
            chance = value;
            textChance.Text = value.ToString("N2", CultureInfo.InvariantCulture) + "%";
        }
    }

    public void SetModel(string itemId, Rarity rarity)
    {
        bgImage = Find<Picture>();
        this.rarity = rarity;
        var lookup = ChestItemLookup.Instance;
        var (background, text) = rarity switch
        {
            Rarity.LEGENDARY => (legendBgColor, lookup.legendTextColor),
            Rarity.EPIC => (epicBgColor, lookup.epicTextColor),
            _ => (rareBgColor, lookup.rareTextColor),
        };
        bgImage?.Tint = background;
        textRarity.Color = text;
        this.itemId = itemId;
        textRarity.Text = rarity.ToString();
        cardPosition.Object.Active = false;
        (Template? Card, string Name)? item =
            CharacterLookup.Instance.GetCharacterModel(itemId) is { } fighter ? (fighter.potrait, fighter.displayName)
            : SkillLookup.Instance.GetSkillModel(itemId) is { } skill ? (skill.skillCardObject, skill.skillName)
            : GoldGemLookup.Instance.GetModel(itemId) is { } currency ? (currency.gameObjectCard, currency.name)
            : null;
        if (item is not { } found)
        {
            QZLog.LogError($"unknow item id {itemId}");
            return;
        }
        textItemName.Text = found.Name;
        if (found.Card?.Instantiate(cardPosition.Object.Parent).Find<Widget>() is not { } card)
            return;
        (card.AnchorMin, card.AnchorMax, card.Pivot) = (
            cardPosition.AnchorMin,
            cardPosition.AnchorMax,
            cardPosition.Pivot
        );
        (card.Offset, card.Size, card.Floats) = (cardPosition.Offset, cardPosition.Size, cardPosition.Floats);
    }
}
