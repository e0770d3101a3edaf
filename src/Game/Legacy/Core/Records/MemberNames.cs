namespace Brawlix.Legacy;

/// <summary>Reads the member name of an enumeration that a preference holds, exactly as written and never as a number.</summary>
static class MemberNames
{
    public static bool TryRead<T>(string text, out T value)
        where T : struct, Enum
    {
        value = default;
        return Enum.GetNames<T>().Contains(text) && Enum.TryParse(text, out value);
    }
}
