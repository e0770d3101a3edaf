/*
 * Builds one tile per pass step and keeps the tiles by step id, so that a refresh only alters
 * them. CreateUIReward must have run for a pass before UpdateUIFighterProgress, whose lookup
 * throws on a step without a tile. The slider counts in step positions rather than trophies, and
 * its share sets the scroll position a frame later.
 */
namespace Brawlix.Screens;

// Drawing the track.
public sealed partial class GH_FighterPassProgress
{
    readonly Dictionary<string, UIFighterPassProgressReward> _dictStepIdandRewardUI = [];
    /// <summary>
    /// Names the fighter whose tiles are standing; the tiles are rebuilt only when another
    /// fighter's pass is opened.
    /// </summary>
    string _lastFighterId = "";

    /// <summary>The place of the last step reached, plus the share of the way to the next.</summary>
    static float Progress(List<FigherPassStepData> steps, int trophies)
    {
        // Expects steps in ascending order of trophies. With steps at 100, 200 and 400, a fighter
        // with 250 has reached index 1 and gets 1 + 50/200 = 1.25.
        var reached = steps.FindLastIndex(step => step.TrophyToUnlock <= trophies);
        // No step reached, or an empty list, gives -1 and is raised to 0; the last step has no
        // next one to measure towards.
        if (reached < 0 || reached == steps.Count - 1)
            return Math.Max(reached, 0);

        var (from, to) = (steps[reached].TrophyToUnlock, steps[reached + 1].TrophyToUnlock);
        // The cast keeps the fraction that integer division would drop. The divisor is above zero,
        // since the next step lies beyond the trophies and this one does not.
        return reached + (float)(trophies - from) / (to - from);
    }

    void CreateUIReward(FighterPassData pass)
    {
        foreach (var old in _dictStepIdandRewardUI.Values)
            old.Object.Destroy();
        _dictStepIdandRewardUI.Clear();
        _lastFighterId = pass.FighterId;

        var track = _uiFigterProgress.Scroll.Content.Object;
        foreach (var step in pass.ListStepData)
        {
            var item = _uiFigterProgress.RewardBase.Instantiate(track).Get<UIFighterPassProgressReward>();
            item.RewardIconContainer.AddReward(step.RewardType, step.FriendlyId, ServiceBrawlix4Util.ListScale.X);
            item.TextTargetTrophy.Text = $"{step.TrophyToUnlock:N0}";
            item.TextAmount.Object.Active = false;
            // The count already includes the new tile, so with three children before it the index
            // is 4 - 2 = 2, just ahead of the closing child.
            item.Object.SiblingIndex = track.Children.Count - 2;
            _dictStepIdandRewardUI[step.StepId] = item;
        }
    }

    void UpdateUIFighterProgress(FighterProfile profile, List<FigherPassStepData> steps)
    {
        _uiFigterProgress.ToggleFighterPortrait.CurrentObjectName = profile.FighterId;
        _uiFigterProgress.TextCurrentTrophy.Text = $"{profile.Trophy:N0}";
        // At least 1, so that a pass with one step or none does not leave the slider without a
        // range.
        _uiFigterProgress.SliderProgress.Max = Math.Max(steps.Count - 1, 1);
        _uiFigterProgress.SliderProgress.Value = Progress(steps, profile.Trophy);

        foreach (var step in steps)
        {
            var item = _dictStepIdandRewardUI[step.StepId];
            item.Claimed.Active = profile.ClaimedPassStepId.Contains(step.StepId);
            item.Focus.Active = item.Button.Interactable = IsClaimable(profile, step);
        }

        RunForVisit(DelayFocusScroll(_uiFigterProgress.SliderProgress.Share));
    }

    // New tiles have no room until the layout at the end of this frame.
    IEnumerator<Wait> DelayFocusScroll(float scrollV)
    {
        yield return Wait.NextFrame;
        _uiFigterProgress.Scroll.Progress = scrollV;
    }
}
