namespace Brawlix.Content.Battle;

/// <summary>How a match opens and closes: the banners, and what happens while they show.</summary>
static class MatchSequences
{
    /// <summary>How long the last knock-out is left to sink in.</summary>
    public const float KnockOutSeconds = 1.1f;

    const float FadeSeconds = 0.25f;
    const float FightSeconds = 0.7f;
    const float VerdictSeconds = 2.8f;

    public static void Open(BaseGameLogic match, BattleHud hud) =>
        match.eventInitPlayerDone.Add(() =>
        {
            hud.Overlay.With(Banners.Call("READY?", Palette.Cyan, BaseGameLogic.ReadySeconds, Sfx.Countdown));
            match.CallAfter(
                BaseGameLogic.ReadySeconds,
                () => hud.Overlay.With(Banners.Call("FIGHT!", Palette.Gold, FightSeconds, Sfx.Start))
            );
        });

    /// <summary>Ends a match with its verdict, saving its result and then leaving as asked.</summary>
    public static void Close(DeathMatchGameLogic match, BattleHud hud, Action? saveResult = null, Action? leave = null)
    {
        match.eventEndGame.Add(() => match.StartRoutine(Steps()));

        IEnumerator<Wait> Steps()
        {
            CallKnockOut(hud);
            yield return Wait.Seconds(KnockOutSeconds);
            Celebrate(match, hud);
            hud.Overlay.With(Banners.Verdict(OutcomeOf(match)));
            saveResult?.Invoke();
            yield return Wait.Seconds(VerdictSeconds);
            match.GameReadyToQuit();
            leave?.Invoke();
        }
    }

    public static void CallKnockOut(BattleHud hud) =>
        hud.Overlay.With(Banners.Call("K.O.!", Palette.Orange, KnockOutSeconds, Sfx.TimeUp));

    public static void Celebrate(DeathMatchGameLogic match, BattleHud hud)
    {
        ClearStage(match, hud);
        match.WinDance();
    }

    /// <summary>Takes away the HUD, the music and all control, for the winners' dance.</summary>
    public static void ClearStage(BaseGameLogic match, BattleHud hud)
    {
        hud.Controls.Object.Active = hud.Overhead.Enabled = false;
        hud.Status.TweenValue(1, 0, FadeSeconds, alpha => hud.Status.Alpha = alpha);

        // Even without control, a fighter that is steered would stop dancing.
        foreach (var input in match.Object.Components)
        {
            if (input is SimpleInput)
                input.Enabled = false;
        }
        foreach (var fighter in PlayerControl.listAllPlayer)
        {
            fighter.Object.FindChild(ObjectNames.AICpu)?.Active = false;
            fighter.DoStopRun();
            fighter.DoMoveInput(0, 0);
        }
        BaseGameLogic.SetControlOfAll(false);
        AudioManager.StopPlaylist();
    }

    static GameResult OutcomeOf(DeathMatchGameLogic match) =>
        match.listDeathMatchPlayer.Find(record => record.isWin) is not { } winner ? GameResult.Draw
        : match.RelationOf(winner.playerControl) == TeamGroup.Enemy ? GameResult.Lose
        : GameResult.Win;
}
