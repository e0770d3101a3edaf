namespace Brawlix.Legacy;

/// <summary>A fighter or skill card of the player, with the curves of what each level costs.</summary>
/// <remarks>The curve parameters are shared by all cards of a world, and remote tuning may replace them.</remarks>
public sealed class CardModel
{
    public string cardId = "";
    public CardType cardType;
    public Rarity rarity;

    /// <summary>Cards held toward the next level.</summary>
    public int collectedAmount;

    public int currentLevel;
    public bool isUnlock;

    static readonly WorldLocal<Curve> curve = new(() => new());

    public static int totalCardUseToUpgrade
    {
        get => curve.Value.TotalCards;
        set => curve.Value.TotalCards = value;
    }

    public static float cardInc
    {
        get => curve.Value.CardInc;
        set => curve.Value.CardInc = value;
    }

    public static int maxLevel
    {
        get => curve.Value.MaxLevel;
        set => curve.Value.MaxLevel = value;
    }

    public static int requireGoldBase
    {
        get => curve.Value.GoldBase;
        set => curve.Value.GoldBase = value;
    }

    public static double goldInc
    {
        get => curve.Value.GoldInc;
        set => curve.Value.GoldInc = value;
    }

    /// <summary>The cards used on the way from level 1 to level <paramref name="level"/>.</summary>
    public static int TocalCardRequireAtLevel(int level) =>
        (int)MathF.Floor(MathF.Pow((float)(level - 1) / (maxLevel - 1), cardInc) * totalCardUseToUpgrade);

    /// <summary>The cards used to go from <paramref name="level"/> to the next.</summary>
    public static int NextLevelCardRequire(int level) =>
        TocalCardRequireAtLevel(level + 1) - TocalCardRequireAtLevel(level);

    public static int NextLevelUpgradeGoldRequire(int level) =>
        (int)MathF.Floor(requireGoldBase * (float)Math.Pow(goldInc, level));

    public bool IsEnoughCardToUpgrade() => collectedAmount >= NextLevelCardRequire(currentLevel);

    sealed class Curve
    {
        public int TotalCards = 500;
        public float CardInc = 1.5f;
        public int MaxLevel = 30;
        public int GoldBase = 100;
        public double GoldInc = 1.3f;
    }
}
