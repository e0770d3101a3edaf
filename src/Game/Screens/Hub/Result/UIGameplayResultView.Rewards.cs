/*
 * Animates the reward tiles and mission rows of the result screen. SetRewards and SetProgress
 * return at once and leave the timing to routines: Reveal switches on the earned tiles, and Steps
 * adds a row for each mission and lets SetMissionItem finish before the next. The missions passed
 * in must hold the count from before the match, because each bar runs from there to the count with
 * the gain added.
 */
namespace Brawlix.Screens;

public sealed partial class UIGameplayResultView
{
    const float SecondsBetweenRewards = 0.2f;
    const float CountSeconds = 0.6f;
    const float SecondsBeforeGain = 0.2f;
    const float SecondsBeforeFill = 0.1f;
    const float FillSeconds = 1;
    const float SecondsBeforeComplete = 0.3f;

    public required SceneObject RewardGroup;
    public required SceneObject NoReward;
    public required UIGameplayResultReward UIRewardTrophy;
    public required UIGameplayResultReward UIRewardGold;
    public required UIGameplayResultReward UIRewardDiamond;

    public required SceneObject ProgressGroup;
    public required ScrollView ProgressScrollRect;
    public required Template MissionItem;

    /// <summary>Each fighter's face, by its id.</summary>
    public required Dictionary<string, Sprite> ListFighterSprite;

    /// <summary>
    /// Grows by one row as each mission's turn comes.
    /// </summary>
    public readonly List<UIMissionItemInGameResult> ListMissionItems = [];

    /// <summary>Reveals, one by one, the rewards that there are.</summary>
    public void SetRewards(
        GameplayResultRewardModel? trophy,
        GameplayResultRewardModel? gold,
        GameplayResultRewardModel? diamond
    )
    {
        // The chain is null only if all three rewards are, so a single one is enough to hide the
        // notice.
        NoReward.Active = (trophy ?? gold ?? diamond) is null;
        StartRoutine(Reveal([(trophy, UIRewardTrophy), (gold, UIRewardGold), (diamond, UIRewardDiamond)]));
    }

    /// <summary>Plays each mission's gain in turn. One that cannot be described has no row.</summary>
    public void SetProgress(OrderedDictionary<DailyMissionProgress, int> dictProgress)
    {
        // Filtered into a list up front, so the group can be hidden when nothing is left, and
        // SetMissionItem can rely on a description.
        var shown = dictProgress.Where(gain => !gain.Key.IsClaimed && gain.Key.Describe() is not null).ToList();
        ProgressGroup.Active = shown.Count > 0;
        StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            foreach (var (mission, add) in shown)
            {
                var row = MissionItem.Instantiate(ProgressScrollRect.Content.Object).Get<UIMissionItemInGameResult>();
                ListMissionItems.Add(row);
                // Waiting for the inner routine keeps the rows from playing at the same time.
                yield return Wait.For(StartRoutine(SetMissionItem(row, mission, add)));
            }
        }
    }

    static IEnumerator<Wait> Reveal(List<(GameplayResultRewardModel? Model, UIGameplayResultReward Widget)> rewards)
    {
        foreach (var (model, widget) in rewards)
        {
            // Skipped before the pause, so a missing reward leaves no gap: gold alone appears
            // after 0.2 seconds, not 0.4.
            if (model is null)
                continue;
            yield return Wait.Seconds(SecondsBetweenRewards);
            SetUIReward(model, widget);
        }
    }

    static void SetUIReward(GameplayResultRewardModel model, UIGameplayResultReward widget)
    {
        (widget.Self.Active, widget.Max.Active) = (true, model.IsMax);
        widget.TextAmount.Roll(0, model.Amount, CountSeconds);
    }

    /// <summary>
    /// With 3 done, a gain of 4 and a goal of 5, the row reads "+4" and "5 / 5", the bar is driven
    /// from 3 towards 7, and Complete comes on because 7 &gt;= 5. Only the text is clamped.
    /// </summary>
    IEnumerator<Wait> SetMissionItem(UIMissionItemInGameResult row, DailyMissionProgress progress, int add)
    {
        var (bar, reached) = (row.SliderProgress, progress.Current + add);
        progress.ShowIcon(row.ToggleIcon, row.ListWithImage, ListFighterSprite);
        row.TextDescription.Text = progress.Describe()!;
        row.TextProgress.Text = $"+{add:N0}";
        row.TextProgressSlider.Text = $"{Math.Clamp(reached, 0, progress.Goal)} / {progress.Goal}";
        (bar.Max, bar.Value) = (progress.Goal, progress.Current);

        // The list only knows its new length after a layout.
        yield return Wait.NextFrame;
        ProgressScrollRect.Progress = 1;
        yield return Wait.Seconds(SecondsBeforeGain);
        row.TextProgress.Object.Active = true;
        yield return Wait.Seconds(SecondsBeforeFill);
        // The tween runs on its own, so the wait below has to cover its full second, plus 0.3
        // seconds before the completion mark.
        bar.TweenValue(progress.Current, reached, FillSeconds, value => bar.Value = value).Eased(Ease.Linear);
        yield return Wait.Seconds(FillSeconds + SecondsBeforeComplete);
        row.Complete.Active = reached >= progress.Goal;
    }
}
