namespace Brawlix.Legacy;

/// <summary>The list of every flag by its country's name, which a search narrows to the names that hold its text.</summary>
public sealed class SelectCountryFlag : Component
{
    /// <summary>The row that each flag's is made from.</summary>
    public required Template masterSelectItem;

    public required Widget scrollviewContent;
    public List<SelectFlagItem> listFlagItem = [];
    public required TextField searchbox;
    public readonly Signal<FlagModel> eventSelectFlag = new();

    /// <summary>Makes a row for each flag of the table, in its order.</summary>
    public void Init()
    {
        foreach (var flag in FlagLookup.Instance.listFlagModel)
        {
            var row = masterSelectItem.Instantiate(scrollviewContent.Object);
            (row.LocalScale, row.Name) = (Vector3.One, flag.countryName);
            var item = row.Get<SelectFlagItem>();
            item.SetFlagModel(flag);
            item.button.Clicked.Add(() => ClickFlag(flag));
            listFlagItem.Add(item);
        }
    }

    /// <summary>Shows every row by name for no text, and otherwise the matches, the earliest in their names on top.</summary>
    public void OnSearchBoxChange(string name)
    {
        if (name == "")
        {
            listFlagItem = [.. listFlagItem.OrderByDescending(item => item.flagModel?.countryName)];
            foreach (var item in listFlagItem)
            {
                item.Object.Active = true;
                item.Object.SiblingIndex = 0;
            }
            return;
        }
        var text = name.ToLowerInvariant();
        var matches = listFlagItem
            .Select(item => (item, At: Lower(item).IndexOf(text, StringComparison.Ordinal)))
            .Where(match => match.At >= 0)
            .OrderByDescending(match => match.At)
            .Select(match => match.item)
            .ToList();
        foreach (var item in matches)
            item.Object.SiblingIndex = 0;
        foreach (var item in listFlagItem)
            item.Object.Active = false;
        foreach (var item in matches)
            item.Object.Active = true;
    }

    public void ClickFlag(FlagModel model) => eventSelectFlag.Raise(model);

    protected override void OnEnable()
    {
        // Emptying an empty box changes nothing, yet the whole list is to show.
        if (searchbox.Text == "")
            OnSearchBoxChange("");
        searchbox.Text = "";
    }

    static string Lower(SelectFlagItem item) => item.flagModel?.countryName.ToLowerInvariant() ?? "";
}

/// <summary>A flag's row in the list: its picture and its country's name.</summary>
public sealed class SelectFlagItem : Component
{
    public required Picture flagImage;
    public required Label textName;
    public required Button button;
    public FlagModel? flagModel;

    public void SetFlagModel(FlagModel model)
    {
        flagModel = model;
        flagImage.Sprite = model.flagSprite;
        textName.Text = model.countryName;
    }
}
