namespace Brawlix.Battle;

/// <summary>The reactions that a hit can ask of its victim's animator.</summary>
public static class HitDirections
{
    public const int Ordinary = 0;
    public const int High = 1;
    public const int Gut = 2;
    public const int Stagger = 3;
    public const int Stun = 7;
    public const int Pop = 8;
    public const int Jolt = 11;

    /// <summary>Any code above this one is a strong hit.</summary>
    public const int LastWeak = 12;

    public const int Slip = 555;
    public const int Collapse = 900;
    public const int Upheaval = 901;
    public const int Blast = 906;
    public const int Whirl = 911;
}

/// <summary>Whether and how a hit knocks its victim down.</summary>
public static class DownTypes
{
    public const int NoReaction = -1;
    public const int Plain = 0;
    public const int FromFront = 1;
    public const int FromBehind = 2;
    public const int Heavy = 3;
}
