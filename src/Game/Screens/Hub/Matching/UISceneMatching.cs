/*
 * Stages the reveal of a match: models on both sides, name cards, and the found animation. Setup
 * has to run before PlayFound, since it builds the models that are triggered. PlayFound starts the
 * timeline and sets off team 1 at once; OnFrame watches the same timeline and sets off team 2
 * later.
 */
using Yorvex.Util;

namespace Brawlix.Screens;

/// <summary>The two sides of a match facing each other, with their name cards.</summary>
public sealed class UISceneMatching : Component
{
    public const string FoundTrigger = "IsFound";

    /// <summary>The moment of the timeline at which the opponents show off in their turn.</summary>
    public const float Team2Seconds = 2.6f;

    /// <summary>
    /// Share of the timeline that counts as its end: a 5-second one is done at 4.95.
    /// </summary>
    const float Finished = 0.99f;

    public required ToggleObjectGroup ToggleGroupAllChar;
    /// <summary>
    /// Stands for team 1, matched to its fighters by position; Zip stops at the shorter list, so a
    /// duel fills only the first.
    /// </summary>
    public required List<SceneObject> ListLeft;
    public required List<SceneObject> ListRight;
    public required List<UIMatchingPlayerProfile> ListTeam1Profile;
    public required List<UIMatchingPlayerProfile> ListTeam2Profile;

    // The marks of the two sides of a duel.
    public required SceneObject IndentTeam1;
    public required SceneObject IndentTeam2;
    public required Timeline FoundTimeline;
    public required Animator AnimatorUI;

    public List<Animator> ListTeam1Animator = [];
    public List<Animator> ListTeam2Animator = [];

    bool _isPlayTeam2Animation;

    public void Setup(List<PlayerInGame> team1, List<PlayerInGame> team2, bool isTeamMode)
    {
        // The old models must go before LoadCharacters replaces the lists that refer to them.
        foreach (var earlier in ListTeam1Animator.Concat(ListTeam2Animator))
            earlier.Object.Destroy();
        _isPlayTeam2Animation = false;
        LoadCharacters(team1.ConvertAll(entry => entry.characterName), team2.ConvertAll(entry => entry.characterName));
        SetPlayerProfile(ListTeam1Profile, team1, isTeamMode);
        SetPlayerProfile(ListTeam2Profile, team2, isTeamMode);
    }

    public IEnumerator<Wait> PlayFound()
    {
        PlayAnimation(ListTeam1Animator);
        AnimatorUI.SetTrigger(FoundTrigger);
        FoundTimeline.Play();
        yield return Wait.Until(() => FoundTimeline.Time >= Finished * FoundTimeline.Duration);
    }

    protected override void OnFrame()
    {
        if (_isPlayTeam2Animation || FoundTimeline.Time < Team2Seconds)
            return;
        // Set so that team 2 is triggered once and not on each later frame; Setup clears it for
        // the next match.
        _isPlayTeam2Animation = true;
        PlayAnimation(ListTeam2Animator);
    }

    static void PlayAnimation(List<Animator> team) => team.ForEach(model => model.SetTrigger(MenuAnim.IsWin));

    static void SetPlayerProfile(List<UIMatchingPlayerProfile> cards, List<PlayerInGame> team, bool isTeamMode)
    {
        // Team mode keeps just the first card. In a duel the places past the end give null, which
        // hides those cards too.
        foreach (var (place, card) in cards.Index())
            card.Show(isTeamMode && place > 0 ? null : team.ElementAtOrDefault(place));
    }

    void LoadCharacters(List<string> team1, List<string> team2)
    {
        ListTeam1Animator = [.. team1.Zip(ListLeft, ToggleGroupAllChar.CopyFighter)];
        ListTeam2Animator = [.. team2.Zip(ListRight, ToggleGroupAllChar.CopyFighter)];
    }
}
