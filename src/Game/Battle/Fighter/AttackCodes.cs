namespace Brawlix.Battle;

/// <summary>The attack that a fighter asks its animator for.</summary>
public static class AttackRequests
{
    public const int Light = 1;
    public const int Heavy = 2;
    public const int Uppercut = 3;
    public const int Counter = 4;
    public const int OnDowned = 5;
}

/// <summary>The values by which a clip names its attack. The last four are also the ids of their states.</summary>
public static class AttackKinds
{
    public const int Light = 1;
    public const int Heavy = 2;
    public const int RunKick = 9;
    public const int RunPunch = 10;
    public const int Uppercut = 44;
    public const int Counter = 55;
}
