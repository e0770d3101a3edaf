using Brawlix.Shell;

namespace Brawlix.Driver;

/// <summary>Plays one account by pressing whatever is on show, and notes what goes wrong. A seed repeats its run.</summary>
/// <remarks>An even seed plays a new account, an odd one a well-off player's.</remarks>
public sealed partial class Monkey : IDisposable
{
    const float StuckSeconds = 30;
    const float LongestBattleSeconds = 120;
    const int TicksBetweenLooks = 6;
    const int PressesRemembered = 14;
    const string ArrivalLine = "state ";

    readonly FrontEnd game;
    readonly Random random;
    readonly bool isLegacy;
    readonly List<string> presses = [];
    int linesRead;
    bool isHomeChecked;
    bool isOutOfStep;

    /// <param name="folder">A data folder to play on and keep; by default one of its own.</param>
    /// <param name="isLegacy">Whether to play the earlier front end in place of the live one.</param>
    public Monkey(int seed, bool withFaults = false, string? folder = null, bool isLegacy = false)
    {
        (game, random, this.isLegacy) = (new FrontEnd(seed, folder), new Random(seed), isLegacy);
        game.Wire.Noise = withFaults ? new Random(random.Next()) : null;
    }

    public FrontEnd Game => game;

    public int Steps { get; private set; }

    public HashSet<string> StatesVisited { get; } = [];

    public List<Finding> Findings { get; } = [];

    public void Play(int steps)
    {
        Watch(Begin);
        for (; Steps < steps; Steps++)
            Watch(Step);
    }

    public void Dispose() => game.Dispose();

    void Begin()
    {
        if (isLegacy)
        {
            game.StartLegacy();
            if (game.Seed % 2 != 0)
                MakeWellOff(Brawlix.Legacy.Brawlix3Main.Player);
        }
        else if (game.Seed % 2 == 0)
            game.Start();
        else
            game.StartAsPlayer(MakeWellOff);
    }

    void Step()
    {
        if (AwaitControls() is { } controls)
        {
            Act(controls);
            return;
        }
        Note(Trouble.Stuck, $"Nothing can be pressed in {game.State}{(game.IsLoading ? ", under the overlay" : "")}.");
        Restart();
    }

    /// <summary>Lets the game run, cutting any battle short, until there is something to press; none if there never is.</summary>
    List<Control>? AwaitControls()
    {
        var (idle, fought) = (0f, 0f);
        while (idle < StuckSeconds && fought < LongestBattleSeconds)
        {
            var isInBattle = game.IsInBattle;
            if (isInBattle)
                CutBattleShort();
            // A player waits while the team hub is asked, or would never see the battle; the hub takes real time.
            if (game.IsAskingHub)
            {
                Thread.Sleep(2);
                Pass(1);
                idle += Clock.TickSeconds;
                continue;
            }
            if ((!isInBattle || OneIn(30)) && Reach.Controls() is [_, ..] controls)
                return controls;
            Pass(TicksBetweenLooks);
            (isInBattle ? ref fought : ref idle) += TicksBetweenLooks * Clock.TickSeconds;
        }
        return null;
    }

    void CutBattleShort()
    {
        if (game.IsBusy || game.Error is not null)
            return;
        var standing = game.Fighters.FindAll(fighter => fighter.playerControl.IsActivePlayer);
        if (standing is [])
            return;

        // The later of two draws is more often an opponent, and wins open more of the game.
        var victim = standing[Math.Max(random.Next(standing.Count), random.Next(standing.Count))];
        if (standing.Find(other => other.Team != victim.Team) is { } striker)
            FrontEnd.Fell(victim, striker);
    }

    void Pass(int ticks)
    {
        for (var tick = 0; tick < ticks; tick++)
        {
            if (game.Wire.Held > 0 && OneIn(90))
                game.Wire.Release();
            game.Tick();
            CompareInventories();
        }
    }

    /// <summary>Once each time the game comes to rest at home. With faults an answer can be lost, and a difference is fair.</summary>
    void CompareInventories()
    {
        isHomeChecked &= game.State == States.Home;
        if (isHomeChecked || game.State != States.Home || game.IsBusy || game.Wire.Noise is not null)
            return;
        isHomeChecked = true;
        var differences = game.InventoryDifferences();
        isOutOfStep = differences is not [];
        if (isOutOfStep)
            Note(Trouble.Mismatch, string.Join("; ", differences));
    }

    void Restart()
    {
        Remember("restart");
        game.Wire.Release();
        ReadLog();
        (linesRead, isOutOfStep) = (0, false);
        // The live front end starts again on the same account; the earlier one forgets its player.
        if (isLegacy)
            Begin();
        else
            game.Start();
    }

    void Watch(Action play)
    {
        try
        {
            play();
            if (isLegacy)
            {
                StatesVisited.Add(game.State.Split('?')[0]);
                StatesVisited.UnionWith(SceneList.Current.Loaded.Select(scene => scene.Name));
            }
        }
        catch (Exception failure)
        {
            Note(Trouble.Exception, failure is InvalidOperationException ? failure.Message : failure.ToString());
        }
        ReadLog();
    }

    /// <summary>The log also tells of the states that pass too quickly to be seen between two presses.</summary>
    void ReadLog()
    {
        for (; linesRead < game.Host.Lines.Count; linesRead++)
        {
            if (
                game.Host.Lines[linesRead].Message is var line
                && line.StartsWith(ArrivalLine, StringComparison.Ordinal)
            )
                StatesVisited.Add(line[ArrivalLine.Length..]);
        }
    }

    void Remember(string press) => presses.Add($"{game.State}: {press}");

    void Note(Trouble trouble, string text) =>
        Findings.Add(new(trouble, text, game.Seed, Steps, [.. presses.TakeLast(PressesRemembered)]));

    bool OneIn(int chances) => random.Next(chances) == 0;
}
