using System.Globalization;

namespace Brawlix.Legacy;

/// <summary>
/// The countdown texts of the earlier front end. Whole days are not shown, and each part keeps the separator that
/// follows it, so that 3725 s reads "01:02:" in the long form.
/// </summary>
public static class ToStringDuration
{
    public static string ToString(double seconds) => Format(seconds, "{0:D1} ", "{0:D1} ", "{0:D1}");

    public static string ToString2(double seconds) => Format(seconds, "{0:D2}:", "{0:D2}:", "{0:D2}");

    static string Format(double seconds, string hours, string minutes, string rest)
    {
        var span = TimeSpan.FromSeconds(seconds);
        var text = "";
        if (span.Hours > 0)
            text += string.Format(CultureInfo.InvariantCulture, hours, span.Hours);
        if (span.Minutes >= 0)
            text += string.Format(CultureInfo.InvariantCulture, minutes, span.Minutes);
        if (span > TimeSpan.Zero && span.Hours == 0)
            text += string.Format(CultureInfo.InvariantCulture, rest, span.Seconds);
        return text;
    }
}
