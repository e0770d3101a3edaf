namespace Brawlix.Content.Ai;

/// <summary>The figures that make one fighter's way of playing differ from another's.</summary>
/// <remarks>The ways of attacking are weights against <see cref="WalksIn"/>.</remarks>
sealed record Temperament
{
    public static readonly Temperament AllRounder = new();

    /// <summary>Plods forward, hits hard, lifts and throws, and never gives ground.</summary>
    public static readonly Temperament Bruiser = new()
    {
        Reaction = 0.28f,
        Breather = 0.55f,
        Wariness = 0.55f,
        Stomps = 0.5f,
        Agility = 0.15f,
        Distance = 0,
        Rushes = 0.2f,
        Leaps = 0,
        Feints = 0,
        Juggles = 0.05f,
        Grabs = 0.3f,
        Scavenges = 0.5f,
        Combos = ["HHH", "LLHH", "LHLH"],
    };

    /// <summary>Runs, leaps and juggles, with hardly a breath between.</summary>
    public static readonly Temperament Rusher = new()
    {
        Breather = 0.45f,
        Wariness = 0.25f,
        Rushes = 1.6f,
        Leaps = 0.8f,
        Juggles = 0.35f,
        Scavenges = 0.1f,
        Combos = ["LLLL", "LLLH"],
    };

    /// <summary>Waits for the other to commit, guards, and answers.</summary>
    public static readonly Temperament Duellist = new()
    {
        Reaction = 0.22f,
        Wariness = 0.6f,
        Distance = 3.5f,
        Feints = 0.5f,
        Juggles = 0.3f,
        Scavenges = 0.1f,
    };

    /// <summary>Keeps its distance, throws what it finds, and comes near only to knock the other away.</summary>
    public static readonly Temperament Shooter = new()
    {
        Agility = 0.75f,
        Distance = 6,
        Rushes = 0.5f,
        Leaps = 0.2f,
        Feints = 0.2f,
        Retreats = 1.2f,
        Juggles = 0.05f,
        Grabs = 0,
        Scavenges = 0.6f,
        Combos = ["LLLH", "LLLL", "HLL"],
    };

    /// <summary>Is seldom where it was a moment ago.</summary>
    public static readonly Temperament Trickster = new()
    {
        Agility = 0.9f,
        Distance = 4.5f,
        Rushes = 0.6f,
        Leaps = 0.6f,
        Feints = 0.9f,
        Retreats = 0.4f,
        Scavenges = 0.5f,
    };

    /// <summary>The seconds between seeing something and answering it.</summary>
    public float Reaction { get; init; } = 0.26f;

    /// <summary>The longest pause after an exchange, in seconds.</summary>
    public float Breather { get; init; } = 0.7f;

    /// <summary>The share of attacks that the fighter sees coming.</summary>
    public float Wariness { get; init; } = 0.35f;

    /// <summary>How likely it is to roll where another would guard or lie still.</summary>
    public float Agility { get; init; } = 0.5f;

    /// <summary>How far it backs off when it has the time.</summary>
    public float Distance { get; init; } = 3;

    public float WalksIn { get; init; } = 1;
    public float Rushes { get; init; } = 0.6f;
    public float Leaps { get; init; } = 0.3f;
    public float Feints { get; init; } = 0.25f;
    public float Retreats { get; init; }

    /// <summary>The share of its attacks at close quarters that are an uppercut and a chase into the air.</summary>
    public float Juggles { get; init; } = 0.15f;

    /// <summary>The share of them that are a grab.</summary>
    public float Grabs { get; init; } = 0.06f;

    /// <summary>How likely it is to stamp on a rival who is down.</summary>
    public float Stomps { get; init; } = 0.1f;

    /// <summary>How likely it is to fetch something to throw when it has the time.</summary>
    public float Scavenges { get; init; } = 0.3f;

    public string[] Combos { get; init; } = ["LLLH", "LLLL", "LLHH", "HLL"];

    /// <summary>The same fighter, leaving a beginner time to find the buttons.</summary>
    public Temperament Gentled() =>
        this with
        {
            Reaction = Reaction * 1.5f,
            Breather = Breather * 2,
            Wariness = Wariness * 0.7f,
        };
}
