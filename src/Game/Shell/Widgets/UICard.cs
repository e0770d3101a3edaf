namespace Brawlix.Shell;

/// <summary>The tile of a fighter, a card or a shard, in the frame of its star rank.</summary>
public sealed class UICard : ShiningTile
{
    /// <summary>A frame for each rank. The last child of each is its trophy line.</summary>
    public List<SceneObject?> _cardTier = [];

    public required Label TextName;
    public required UIStar _uiStar;
    public List<Label> _textTrophy = [];
    public SceneObject? _lock;
    public required Button Button;

    // What the tile shows until a screen says otherwise.
    public int _injectStar = 1;
    public int _injectTrophy;
    public bool _isLock;
    public bool _isShowTrophy = true;
    public bool _isShowTierDetail = true;

    int _star;

    public int Star
    {
        get => _star;
        set
        {
            if (_cardTier.Count == 0)
                return;
            if (_cardTier.Contains(null))
            {
                Log.Error($"{Object.Name} card tier have null {Object.Parent?.Parent}");
                return;
            }

            var shown = Math.Clamp(value - 1, 0, _cardTier.Count - 1);
            foreach (var (index, tier) in _cardTier.Index())
                tier!.Active = index == shown;
            _uiStar.Star = _star = value;
        }
    }

    public int Trophy
    {
        set => _textTrophy.ForEach(text => text.Text = $"{value:N0}");
    }

    public bool IsLock
    {
        set => _lock?.Active = value;
    }

    public bool IsShowTrophy
    {
        set => _textTrophy.ForEach(text => text.Object.Parent!.Active = value);
    }

    public bool IsShowTierDetail
    {
        set
        {
            foreach (var tier in _cardTier.OfType<SceneObject>())
            {
                foreach (var child in tier.Children)
                    child.Active = child == tier.Children[^1] ? _isShowTrophy : value;
            }
        }
    }

    /// <summary>Shows the values that the tile was authored with.</summary>
    public void ApplyPreview() =>
        (Star, Trophy, IsLock, IsShowTrophy, IsShowTierDetail) = (
            _injectStar,
            _injectTrophy,
            _isLock,
            _isShowTrophy,
            _isShowTierDetail
        );
}

/// <summary>A tile with a count. No scene places it.</summary>
public sealed class UICardWithText : Component
{
    public UICard UICard = null!;
    public Label TextNum = null!;

    protected override void OnCreate() => (UICard, TextNum) = (Get<UICard>(), Object.Children[^1].Get<Label>());
}

/// <summary>Finds the tiles that lie in it by their objects' names. No scene places it.</summary>
public sealed class UICardPool : Component
{
    public Dictionary<string, UICard> DictCards = [];

    public UICard? GetCard(string cardId) => DictCards.GetValueOrDefault(cardId);

    protected override void OnCreate() =>
        DictCards = Object.FindAllBelow<UICard>().ToDictionary(card => card.Object.Name);
}
