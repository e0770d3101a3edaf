namespace Brawlix.Legacy;

/// <summary>
/// A stretch of three ranks of the ladder, each its emblem followed by a lamp for each win that it takes to climb, lit
/// up to a win count. Nothing in it is ever pressed: a lit button is one that can be.
/// </summary>
public sealed class RankLadderUI : Component
{
    const int Window = 3;
    const string MarkerName = ">";

    /// <summary>A lamp for one win; its object holds a button.</summary>
    public required Template rankProgress;

    public required SceneObject rankProgressParent;
    public ScrollView? scrollRect;

    /// <summary>A group for each rank shown: its emblem, then its lamps.</summary>
    public List<List<Button>> listRankButton = [];

    /// <summary>The place on the ladder of the last rank shown.</summary>
    public int maxSubRankIndex;

    /// <summary>Builds the stretch that a rank lies in: the rank and the two above it, or the top three.</summary>
    public void CreateSubRank(string rankName)
    {
        var ranks = RankLadder.Instance.listRank;
        var (index, count) = (RankLadder.Instance.GetRankIndex(rankName), ranks.Count);
        listRankButton = [];
        // A ladder too short for the stretch, or a rank that it lacks, shows no stretch.
        if (index < 0 || count < Window)
            return;
        var first =
            index == count - 1 ? index - 2
            : index == count - 2 ? index - 1
            : index;
        maxSubRankIndex = first + Window - 1;
        for (var place = first; place <= maxSubRankIndex; place++)
        {
            var rank = ranks[place];
            var isLast = place == maxSubRankIndex;
            List<Button> group = [];
            for (var win = 0; win < rank.battleAmountToNext; win++)
            {
                if (win > 0 && isLast)
                    break;
                group.Add(Place(win == 0 ? Emblem(rank) : rankProgress, win == 0 ? rank.rankName : MarkerName));
            }
            listRankButton.Add(group);
        }
    }

    /// <summary>Lights all below a rank's count of wins, the rank's emblem always, and all before the rank.</summary>
    public void SetRank(string rankName, int numberBattle)
    {
        var current = listRankButton.FindIndex(group => group.Exists(button => button.Object.Name == rankName));
        foreach (var (place, group) in listRankButton.Index())
        {
            foreach (var (position, button) in group.Index())
                button.Interactable = current < 0 || place < current || (place == current && position <= numberBattle);
        }
    }

    /// <summary>Builds a group for every rank of the ladder.</summary>
    public void CreateAllRank()
    {
        listRankButton = [];
        foreach (var rank in RankLadder.Instance.listRank)
        {
            List<Button> group = [Place(Emblem(rank), null)];
            for (var win = 1; win < rank.battleAmountToNext; win++)
                group.Add(Place(rankProgress, null));
            listRankButton.Add(group);
        }
    }

    Template Emblem(RankModel rank) =>
        rank.rankIcon ?? throw new InvalidOperationException($"The rank \"{rank.rankName}\" has no emblem.");

    Button Place(Template template, string? name)
    {
        var copy = template.Instantiate(rankProgressParent);
        if (name is not null)
            copy.Name = name;
        copy.LocalScale = Vector3.One;
        copy.LocalPosition = copy.LocalPosition with { Z = 0 };
        var button = copy.Get<Button>();
        button.Interactable = false;
        return button;
    }
}
