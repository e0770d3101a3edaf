/*
 * Wires the arcade's extras onto a match that is already in its scene: orbs where players despawn,
 * the wave banner, the offer to continue and the result. When the match ends, a win goes to the
 * result after the knock-out call, and any other outcome to the offer. Continuing there resumes
 * play; ending it leads to the same Finish as a win. The result's end then quits the match and
 * runs the caller's leave.
 */
using Brawlix.Content.Props;
using Brawlix.Content.Views;
using Brawlix.Platform;
using static Brawlix.Content.Theme.Kit;

namespace Brawlix.Content.Battle;

/// <summary>What the arcade adds to a match: the wave banner, the orbs, a second chance and its own ending.</summary>
static class ArcadeSequences
{
    /// <summary>
    /// Serves both as the result's showTime and as the delay of the "Press any key" hint, which
    /// keeps the two in step.
    /// </summary>
    const float VerdictSeconds = 2.5f;

    /// <summary>
    /// Needs a match that BattleScenes.SetUp has already attached, since the orb spawner is added
    /// to the match's own object.
    /// </summary>
    public static void Wire(ArcadeGameLogic match, BattleHud hud, Action leave)
    {
        var orbs = match.Object.Add(
            new OrbSpawnerArcade
            {
                arcadeLogic = match,
                orbHealth = OrbTemplates.Health,
                orbMana = OrbTemplates.Mana,
                orbGold = OrbTemplates.Gold,
            }
        );
        match.eventPlayerDespawn.Add(orbs.SpawnOrbAtPlayer);

        var offer = ContinueOffer();
        var result = ResultBanner(match);
        hud.Status.With(WaveBanner.Of(match));
        hud.Overlay.With(offer.Get<Widget>(), result.Get<Widget>());

        // The winner is read as the match ends, not when the delay is over, because the choice
        // between Finish and Offer is an argument of CallAfter.
        match.eventEndGame.Add(() =>
        {
            MatchSequences.CallKnockOut(hud);
            match.CallAfter(
                MatchSequences.KnockOutSeconds,
                match.WinnerTeam == ArcadeGameLogic.PlayerTeam ? Finish : Offer
            );
        });
        offer.eventContinue.Add(match.ContinuePlay);
        offer.eventEnd.Add(Finish);
        result.eventResultDone.Add(match.GameReadyToQuit);
        result.eventResultDone.Add(leave);

        void Offer() => offer.Object.Active = true;

        // Reached from a win or from the end of the offer; after a win the offer is still hidden,
        // so hiding it changes nothing. The outcome is saved before the result appears, and so
        // before a key can leave the match.
        void Finish()
        {
            offer.Object.Active = false;
            MatchSequences.Celebrate(match, hud);
            match.SaveArcadeResult();
            result.Object.Active = true;
        }
    }

    static PanelContinue ContinueOffer()
    {
        var dialog = Dialog(
            "Continue?",
            560,
            Group(
                    Rays(Palette.Gold, 280),
                    Text("", TextStyles.Outlined(120)).At(Anchor.Center).Carrying(new JumpOnChange()).As(out var count)
                )
                .Tall(170),
            Body("Watch an advert to get all your lives back."),
            Row(
                18,
                Button("Give up", Palette.Red).Escapable().As(out var giveUp),
                Button("Continue", Palette.Green, Icon.Advert).Wide(250).As(out var accept)
            )
        );
        // The dialog begins hidden and carries the PanelContinue on its own object, so setting
        // that object's Active shows or hides the whole offer.
        var offer = dialog.Hidden().Object.Add(new PanelContinue { textNum = count, continueButton = accept.Object });
        offer.eventStart.Add(() => accept.Object.Active = true);
        accept.Clicked.Add(offer.ContinueWithAds);
        accept.Clicked.Add(() => ShowAdvert(offer));
        giveUp.Clicked.Add(offer.End);
        return offer;
    }

    /// <summary>Whoever closes the advert early gets the offer again.</summary>
    static void ShowAdvert(PanelContinue offer)
    {
        // Earning only sets this flag; what follows waits for the advert to close, so play does
        // not resume beneath it. The flag is local to one showing, so a reward does not carry over
        // to the next.
        var isEarned = false;
        offer.Object.Active = false;
        AdvertSpot.Show(
            onEarned: () => isEarned = true,
            onClosed: () =>
            {
                if (isEarned)
                    offer.eventContinue.Raise();
                else
                    offer.Object.Active = true;
            }
        );
    }

    static ArcadeMatchResult ResultBanner(ArcadeGameLogic match)
    {
        // Both verdicts begin hidden and are handed to ArcadeMatchResult as its winText and
        // loseText.
        var banner = Group(
            Banners.Verdict(GameResult.Win).Hidden().As(out var won),
            Banners.Verdict(GameResult.Lose).Hidden().As(out var lost),
            Smoke(Heading("Press any key")).At(Anchor.Bottom, 0, 40).SlidingIn(0, -30, delay: VerdictSeconds),
            // A click is a key too: the whole screen takes it, over the verdict, which has nothing else to press.
            Pressable().Named("Go on").Covering(0).Set(button => button.Feedback = 0)
        );
        return banner
            .Hidden()
            .Object.Add(
                new ArcadeMatchResult
                {
                    deathmatchLogic = match,
                    winText = won.Object,
                    loseText = lost.Object,
                    showTime = VerdictSeconds,
                }
            );
    }
}
