/*
 * Carries out one action of the monkey per look at the screen, and stocks the accounts of well-off
 * players. Act credits the state now showing to the previous press, then restarts, lets hours
 * pass, taps Escape or presses what Choose picks. Press records counts that Choose reads on later
 * turns, which steers the run toward what was tried least. All draws share one seeded source, so
 * an added or reordered draw changes the rest of a seed's run.
 */
using Brawlix.Server.Players;
using Brawlix.Shell;
using static Brawlix.Contracts.Backend.Brawlix4PlayFabString;

namespace Brawlix.Driver;

// What the monkey owns and does.
public sealed partial class Monkey
{
    static readonly string[] Words = ["Bobo", "Captain Coconut", "<b>Bold", "x", "", "   ", "ÄÖÜ 猿", new('W', 60)];

    /// <summary>
    /// Keyed by name within a state, so controls with the same name there share one count.
    /// </summary>
    readonly Dictionary<(string State, string Control), int> timesPressed = [];
    readonly Dictionary<(string State, string Control), string> leadsTo = [];
    readonly Dictionary<string, int> stepsIn = [];
    (string State, string Control)? lastPress;

    void MakeWellOff(Brawlix.Legacy.UserGameModel player)
    {
        player.AddGold(2_000_000);
        player.AddDiamond(6_000);
        player.AddStamina(40);
        player.isSelectStarter = true;
        foreach (var fighter in GameTables.Fighters.Where((_, index) => index == 0 || OneIn(2)))
            player.AddItem(fighter.name, random.Next(1, 60));
        foreach (var skill in Brawlix.Battle.SkillLookup.Instance.listSkillModel.Where(_ => OneIn(3)))
            player.AddItem(skill.skillId, random.Next(1, 40));
    }

    void MakeWellOff(Player player)
    {
        player.Give(Gold, 2_000_000);
        player.Give(Diamond, 6_000);
        player.Stat = new PlayerStat(TotalPlay: 40, TotalWin: 30);
        foreach (var fighter in GameTables.Fighters.Skip(1).Where(_ => OneIn(2)))
            player.Give(Character(fighter.name));
        // Runs after the gifts above, so that the fighters just given get trophies too.
        foreach (var fighter in GameTables.Fighters.Where(fighter => player.Owns(fighter.name)))
        {
            var profile = player.Fighter(fighter.name);
            (profile.Trophy, profile.IsUnlockPass) = (random.Next(1_200), OneIn(2));
        }
        foreach (var card in GameTables.Cards.Where(card => card.IsShard || OneIn(4)))
        {
            foreach (var star in Enumerable.Range(1, card.TopStar).Where(_ => card.IsShard || OneIn(2)))
                player.Give(card.FriendlyId(star), random.Next(1, 12));
        }
    }

    void Act(List<Control> controls)
    {
        if (lastPress is { } last)
            leadsTo[last] = game.State;
        // Cleared so that a restart, Escape or passing hours is not credited to an older press.
        // Null also counts as a new screen in the wait at the end.
        lastPress = null;
        stepsIn[game.State] = stepsIn.GetValueOrDefault(game.State) + 1;

        var isTurnedAway = game.State is States.Maintenance or States.UpdateGame;
        if (isOutOfStep || OneIn(isTurnedAway ? 4 : 250))
        {
            Restart();
        }
        else if (OneIn(150))
        {
            Remember("hours pass");
            game.Calendar.Advance(TimeSpan.FromHours(random.Next(1, 30)));
        }
        else if (OneIn(16))
        {
            Remember("Escape");
            Devices.Current.ReportTap(Key.Escape);
        }
        else
        {
            Press(Choose(controls));
        }

        // Mostly in a hurry, now and then patient enough for an advert or a cut-scene.
        Pass(OneIn(game.Advert is null ? 40 : 2) ? random.Next(300, 360) : random.Next(2, 20));

        // A new screen mostly gets the time to come in, or only its back button would ever be pressed.
        if (game.State != lastPress?.State && !OneIn(4))
            Pass(ticks: 36);
    }

    /// <summary>Favours what was pressed least and leads where it has been least. A long list counts as a few controls.</summary>
    Control Choose(List<Control> controls)
    {
        var crowds = controls.CountBy(control => control.Object.Parent!).ToDictionary();
        // Scaling an exponential draw by staleness and taking the smallest picks each control with
        // a chance proportional to 1 / staleness. Unpressed, with no known destination, a control
        // scores 1 * 10 = 10; pressed 3 times and leading to a state with 10 steps, it scores 2 *
        // 20 = 40 and is four times less likely. Subtracting from 1 keeps zero out of the
        // logarithm.
        return controls.MinBy(control => -Math.Log(1 - random.NextDouble()) * Staleness(control))!;

        double Staleness(Control control)
        {
            var key = (game.State, control.Object.Name);
            var stepsThere = stepsIn.GetValueOrDefault(leadsTo.GetValueOrDefault(key, ""));
            return Math.Sqrt(1 + timesPressed.GetValueOrDefault(key))
                * (10 + stepsThere)
                * Math.Max(1, crowds[control.Object.Parent!] / 6.0);
        }
    }

    void Press(Control control)
    {
        // Taken before the click, which can change the state.
        var key = (game.State, control.Object.Name);
        (timesPressed[key], lastPress) = (timesPressed.GetValueOrDefault(key) + 1, key);

        var isDouble = OneIn(8);
        Remember(isDouble ? $"{key.Name} twice" : key.Name);
        Reach.Click(control);
        if (isDouble)
            Devices.Current.ReportTap(Key.Pointer);
        if (control is not TextField field)
            return;
        Pass(ticks: 4);
        // One backspace for each character present empties the field before the new word.
        Devices.Current.ReportText(new string('\b', field.Text.Length) + Words[random.Next(Words.Length)]);
    }
}
