using Yorvex.Util;

namespace Brawlix.Screens;

/// <summary>The scene after a match: its most valuable fighter, the player's side, the rewards and the missions.</summary>
public sealed partial class UIGameplayResultView : Component
{
    public required SceneObject MVPGroup;
    public required ToggleObjectGroup MVPToggleObjectGroup;
    public required Label TextPlayerName;
    public required Label TextAsFighter;

    public required SceneObject WinLoseGroup;

    /// <summary>The models of each position of a team.</summary>
    public required ToggleObjectGroup[] WinloseToggleObjectGroup;

    /// <summary>A header for each result, by its name.</summary>
    public required ToggleObjectGroup WinloseHeaderToggleGroup;
    public required Button ButtonNext;
    public required Button ButtonLevelup;

    /// <summary>The close-up of the player's fighter beside the rewards.</summary>
    public required SceneObject VirtualCameraSingle;

    /// <returns>The animator of the fighter, who is making an entrance.</returns>
    public Animator ShowMvp(PlayerInGame mvp, bool isTeamMode)
    {
        TextPlayerName.Text = isTeamMode ? mvp.characterName : mvp.B4PlayerName ?? "";
        TextAsFighter.Text = isTeamMode ? "" : $"as {mvp.characterName}";
        MVPGroup.Active = true;
        var model = MVPToggleObjectGroup.ShowFighter(mvp.characterName);
        model.Play(MenuAnim.Intro);
        return model;
    }

    /// <returns>The animators of the player's team-mates.</returns>
    public List<Animator> ShowTeam(List<PlayerInGame> team, GameResult result)
    {
        (MVPGroup.Active, WinLoseGroup.Active) = (false, true);
        WinloseHeaderToggleGroup.CurrentObjectName = result.ToString();
        List<Animator> mates = [];
        foreach (var (entry, slot) in team.Zip(WinloseToggleObjectGroup))
        {
            var model = slot.ShowFighter(entry.characterName);
            if (result == GameResult.Draw)
                model.Play(MenuAnim.Idle);
            else
                model.SetTrigger(result == GameResult.Win ? MenuAnim.IsWin : MenuAnim.IsLose);
            if (!entry.IsLocalPlayer)
                mates.Add(model);
        }
        return mates;
    }
}
