namespace Brawlix.Battle;

/// <summary>The characters in which a player's input is spelt out for pattern matching.</summary>
public static class InputCodes
{
    public const char Sideways = '>';
    public const char UpOrDown = '^';
    public const char Light = 'L';
    public const char Heavy = 'H';
    public const char Jump = 'J';
    public const char Guard = 'G';

    /// <summary>A stick at rest. It is remembered but never sent.</summary>
    public const char Released = '-';
}

/// <summary>An event that carries one of the <see cref="InputCodes"/>.</summary>
public sealed class LastInputEvent : Signal<char>;
