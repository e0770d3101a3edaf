using Yorvex.Util;

namespace Brawlix.Legacy;

/// <summary>The row of lamps under a rank, one for each win that the rank needs, lit for each win counted.</summary>
public sealed class CurrentRankProgressUI : Component
{
    public Label? textRankUp;

    /// <summary>Lamps, never pressed: a lit one is interactable.</summary>
    public List<Button> listProgress = [];

    protected override void OnStart()
    {
        foreach (var marker in listProgress)
            marker.Interactable = false;
    }

    public void SetCurrentRankProgress(int curBattle, int maxBattle)
    {
        textRankUp?.Text = $"Rank Up\r\n{curBattle}/{maxBattle}";
        // At the top rank the wins go on counting past those needed, and the row stays full.
        var lit = Math.Min(curBattle, maxBattle);
        if (listProgress.Count < lit || listProgress.Count < maxBattle)
        {
            QZLog.LogError("current or max battle over listProgres size");
            return;
        }
        for (var k = 0; k < listProgress.Count; k++)
        {
            var marker = listProgress[k];
            marker.Object.Active = k < maxBattle;
            marker.Interactable = k < lit;
            if (k < lit)
                QZLog.Log($"{marker.Object.Parent?.Name}{marker.Object.Name}");
        }
    }
}
