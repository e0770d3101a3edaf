using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;
using Brawlix.Driver;
using Brawlix.Shell;

namespace Brawlix.Workbench.Crash;

/// <summary>
/// Kills a game that a monkey plays on one data folder, at random moments and just after chosen calls, starts it
/// again on that folder, and checks that the account and all that the game had shown are still there.
/// </summary>
/// <remarks>Each life is a process of its own, ended with SIGKILL. It tells its parent what it shows, line by line.</remarks>
sealed class CrashTool() : Tool("crash", "Kill the game at random moments and check what survives")
{
    const double LongestRandomLife = 8;
    const double LongestWaitForCall = 25;
    const int LatestKillAfterCallMs = 30;

    // A new account this often, so that first starts are killed too.
    const int KillsPerAccount = 10;

    // Calls after which a kill is aimed: the first start, the result's grants, chests, upgrades and purchases.
    static readonly string[] Aims =
    [
        Operations.LoginWithCustomID.Path,
        Operations.SetDisplayName.Path,
        Operations.GetStarterFighter.Path,
        Operations.UpdateFighterTrophy.Path,
        Operations.ClaimBattleReward.Path,
        Operations.RollLootbox.Path,
        Operations.UpgradeFighter.Path,
        Operations.PurchaseInventoryItems.Path,
    ];

    // Calls that may take something away, so that an amount shown before them may fairly be lower after.
    static readonly HashSet<string> Spending =
    [
        Operations.RollLootbox.Path,
        Operations.UpgradeFighter.Path,
        Operations.PurchaseInventoryItems.Path,
        Operations.FuseCard.Path,
        Operations.SpinDailySpinV2.Path,
    ];

    readonly Option<int> kills = new("--kills")
    {
        Description = "How many times to kill",
        DefaultValueFactory = _ => 40,
    };
    readonly Option<int> seed = new("--seed")
    {
        Description = "The seed of kills and play",
        DefaultValueFactory = _ => 2,
    };
    readonly Option<string?> life = new("--life") { Description = "Plays one life on this folder", Hidden = true };

    protected override Option[] Options => [kills, seed, life];

    protected override object Run(ParseResult arguments, Faults faults)
    {
        if (arguments.GetValue(life) is { } folder)
        {
            Life.Play(folder, arguments.GetValue(seed));
            return new { };
        }
        return new Killer(arguments.GetValue(seed), faults).Run(arguments.GetValue(kills));
    }

    /// <summary>The parent: starts lives, kills them and compares.</summary>
    sealed class Killer(int seed, Faults faults)
    {
        readonly Random random = new(seed);
        readonly Dictionary<string, int> killedIn = [];
        readonly Dictionary<string, int> killedAfter = [];
        string folder = "";
        Dictionary<string, int>? shown;
        string? entity;
        List<string> sentSince = [];
        int lives,
            restarts,
            lostAccounts,
            lostGrants,
            strictChecks,
            looseChecks,
            accounts;

        public object Run(int wanted)
        {
            for (var killed = 0; killed < wanted; killed += KillsPerAccount)
            {
                (folder, shown, entity, sentSince, lives) = (
                    Directory.CreateTempSubdirectory("brawlix-crash-").FullName,
                    null,
                    null,
                    [],
                    0
                );
                try
                {
                    for (var kill = killed; kill < Math.Min(wanted, killed + KillsPerAccount); kill++)
                        Live(kill: true);
                    Live(kill: false);
                    accounts++;
                }
                finally
                {
                    Directory.Delete(folder, recursive: true);
                }
            }
            return new
            {
                Kills = wanted,
                Accounts = accounts,
                Restarts = restarts,
                LostAccounts = lostAccounts,
                LostGrants = lostGrants,
                StrictChecks = strictChecks,
                LooseChecks = looseChecks,
                KilledAfter = killedAfter.OrderBy(pair => pair.Key).ToDictionary(),
                KilledIn = killedIn.OrderBy(pair => pair.Key).ToDictionary(),
            };
        }

        /// <summary>One process: checked as it starts, then killed, or let run until its first look at home.</summary>
        void Live(bool kill)
        {
            var (file, prefix) = Self();
            var start = new ProcessStartInfo(file)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            foreach (var argument in prefix.Concat(["crash", "--life", folder, "--seed", $"{random.Next(1 << 30)}"]))
                start.ArgumentList.Add(argument);
            if (entity is not null)
                start.Environment[Life.ExpectedEntity] = entity;

            using var process = Process.Start(start)!;
            var errors = process.StandardError.ReadToEndAsync();
            var aim = random.Next(2) == 0 ? Aims[random.Next(Aims.Length)] : null;
            var clock = Stopwatch.StartNew();
            var deadline = aim is null ? random.NextDouble() * LongestRandomLife : LongestWaitForCall;
            var state = "";
            var lines = ReadLines(process);
            var isChecked = false;

            while (true)
            {
                var timeLeft = TimeSpan.FromSeconds(kill ? Math.Max(0, deadline - clock.Elapsed.TotalSeconds) : 120);
                if (!lines.TryTake(out var next, timeLeft))
                {
                    if (lines.IsCompleted)
                        faults.Add($"A life ended by itself: {errors.Result.Split('\n')[0]}");
                    else if (!kill)
                        faults.Add("A life without a kill did not reach home.");
                    break;
                }
                var message = JsonDocument.Parse(next).RootElement;
                switch (message.EnumerateObject().First().Name)
                {
                    case "stored":
                        Check(message.GetProperty("stored"));
                        break;
                    case "entity":
                        var signedIn = message.GetProperty("entity").GetString()!;
                        if (entity is not null && signedIn != entity)
                        {
                            lostAccounts++;
                            faults.Add($"The game came back as {signedIn}, not as {entity}.");
                        }
                        (entity, isChecked) = (signedIn, true);
                        restarts += lives > 0 ? 1 : 0;
                        break;
                    case "state":
                        state = message.GetProperty("state").GetString()!;
                        if (!kill && state == States.Home && isChecked)
                            goto done;
                        break;
                    case "shown":
                        shown = message
                            .GetProperty("shown")
                            .EnumerateObject()
                            .ToDictionary(pair => pair.Name, pair => pair.Value.GetInt32());
                        sentSince = [];
                        break;
                    case "sent":
                        var path = message.GetProperty("sent").GetString()!;
                        sentSince.Add(path);
                        if (kill && path == aim)
                        {
                            Thread.Sleep(random.Next(LatestKillAfterCallMs));
                            killedAfter[path] = killedAfter.GetValueOrDefault(path) + 1;
                            goto done;
                        }
                        break;
                    case "finding":
                        faults.Add(message.GetProperty("finding").GetString()!);
                        break;
                }
            }
            done:
            lives++;
            killedIn[state] = killedIn.GetValueOrDefault(state) + 1;
            if (!process.HasExited)
                process.Kill();
            process.WaitForExit();
        }

        /// <summary>What the server holds at a new start, against what the game last showed before the kill.</summary>
        /// <remarks>A call that the game had sent may have been done, so the server may hold more than was shown.</remarks>
        void Check(JsonElement stored)
        {
            if (shown is null)
                return;
            var isStrict = !sentSince.Exists(Spending.Contains);
            (isStrict ? ref strictChecks : ref looseChecks)++;
            foreach (var (key, amount) in shown)
            {
                var kept = stored.TryGetProperty(key, out var value) ? value.GetInt32() : 0;
                // After a call that may spend, only what never goes down is held to what was shown.
                var mayFall =
                    !isStrict
                    && key.StartsWith("item ", StringComparison.Ordinal)
                    && !key.StartsWith("item Character_", StringComparison.Ordinal);
                if (kept < amount && !mayFall)
                {
                    lostGrants++;
                    faults.Add(
                        $"{key} was shown as {amount} and is {kept} after a kill, with {string.Join(", ", sentSince)} sent since."
                    );
                }
            }
        }

        static BlockingCollection<string> ReadLines(Process process)
        {
            var lines = new BlockingCollection<string>();
            _ = Task.Run(() =>
            {
                while (process.StandardOutput.ReadLine() is { } line)
                    if (line.StartsWith('{'))
                        lines.Add(line);
                lines.CompleteAdding();
            });
            return lines;
        }

        static (string File, string[] Prefix) Self()
        {
            var path = Environment.ProcessPath!;
            return Path.GetFileNameWithoutExtension(path) == "dotnet"
                ? (path, [typeof(CrashTool).Assembly.Location])
                : (path, []);
        }
    }
}
