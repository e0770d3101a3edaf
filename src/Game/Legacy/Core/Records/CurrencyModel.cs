using System.Globalization;

namespace Brawlix.Legacy;

public enum QZCurrency
{
    GOLD,
    DIAMOND,
    REAL,
    ADS,
    STAMINA,
}

/// <summary>An amount of one currency.</summary>
public sealed record CurrencyModel()
{
    public QZCurrency currency;
    public int num;

    /// <summary>What is shown for the currencies that are not counted in <see cref="num"/>.</summary>
    public string? real_num;

    public CurrencyModel(QZCurrency currency, int num)
        : this() => (this.currency, this.num) = (currency, num);

    public string? DisplayNum() =>
        currency is QZCurrency.GOLD or QZCurrency.DIAMOND ? num.ToString("N0", CultureInfo.InvariantCulture) : real_num;

    public bool Equals(CurrencyModel? other) => currency == other?.currency && num == other.num;

    public override int GetHashCode() => HashCode.Combine(currency, num);
}
