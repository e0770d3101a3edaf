using Brawlix.Legacy;
using Brawlix.Shell;

namespace Brawlix.Battle;

/// <summary>Shows, before a battle, as many portrait slots on each side as the stored team has fighters there.</summary>
/// <remarks>No screen of ours places this; it is kept for screens that show the stored team first.</remarks>
public sealed class PanelBattleTiein : Component
{
    public List<Picture> listTeam0Image = [];
    public List<Picture> listTeam1Image = [];

    protected override void OnStart()
    {
        var roster = Preferences.Current.GetRecord<TeamModel>(GlobalPlayerPrefKey.StrPlayerTeam)?.listCharacter ?? [];
        ShowSlots(listTeam0Image, roster.Count(entry => entry.team == 0));
        ShowSlots(listTeam1Image, roster.Count(entry => entry.team == 1));
    }

    static void ShowSlots(List<Picture> slots, int count)
    {
        foreach (var (index, slot) in slots.Index())
        {
            if (index < count)
                Log.Info("deplicated chracter potrait");
            else
                slot.Object.Active = false;
        }
    }
}
