namespace Brawlix.Screens;

/// <summary>A tile for every fighter, in two rows that sweep in together.</summary>
public sealed class UIFighterList : Component
{
    const float IntroWait = 0.3f;
    const float IntroStagger = 0.05f;
    const float IntroSeconds = 0.3f;

    static readonly Vector3 IntroShift = new(100, 0, 0);

    /// <summary>Each tile of the first half of the roster, followed by its partner in the second half.</summary>
    static readonly int[] _introOrder = IntroOrder(GameTables.Fighters.Count);

    public required Button ButtonBack;
    public required Button ButtonGold;
    public required Button ButtonDiamond;

    /// <summary>The tile of each fighter, in the order of the roster.</summary>
    public required OrderedDictionary<string, UICard> DictCard;

    /// <summary>The mark on each tile that says the fighter has something to gain.</summary>
    public required Dictionary<string, SceneObject> DictCardNotify;
    public required Label TextTotalFighter;
    public required Label TextGold;
    public required Label TextDiamond;

    readonly List<Widget> _listCanvasGroup = [];
    readonly List<Vector3> _listOriginalLocalPosition = [];

    public Signal<string> OnClickCard { get; } = new();

    public IEnumerator<Wait> Intro()
    {
        Outtro();
        yield return Wait.Seconds(IntroWait);
        foreach (var (turn, index) in _introOrder.Where(index => index < _listCanvasGroup.Count).Index())
        {
            var (tile, place) = (_listCanvasGroup[index], _listOriginalLocalPosition[index]);
            tile.Object.LocalPosition = place + IntroShift;
            tile.Object.TweenLocalPosition(place, IntroSeconds).Delayed(turn * IntroStagger);
            tile.Object.TweenValue(0, 1, IntroSeconds, alpha => tile.Alpha = alpha).Delayed(turn * IntroStagger);
        }
    }

    public void Outtro()
    {
        foreach (var tile in _listCanvasGroup)
        {
            tile.Object.KillTweens();
            tile.Alpha = 0;
        }
    }

    protected override void OnCreate()
    {
        foreach (var (fighterId, card) in DictCard)
        {
            card.Button.Clicked.Add(() => OnClickCard.Raise(fighterId));
            _listCanvasGroup.Add(card.Button);
            _listOriginalLocalPosition.Add(card.Object.LocalPosition);
        }
        if (_listCanvasGroup.Count != _introOrder.Length)
            Log.Error($"canvas number not match intro order ({_introOrder.Length})");
    }

    protected override void OnEnable() => Outtro();

    static int[] IntroOrder(int tiles)
    {
        var topRow = (tiles + 1) / 2;
        return
        [
            .. Enumerable.Range(0, topRow).SelectMany(index => new[] { index, index + topRow }).Where(i => i < tiles),
        ];
    }
}
