/*
 * Plays four battle scenes from opening to verdict, after one picture of a crowded screen. For
 * each scene Draw waits until the player has control, stages a brawl, then strikes down one side
 * until the match reports its end. RunUntil drives the waiting and the knock-out by ticking the
 * current world, while Brawl and KnockOut work on the fighters in PlayerControl's shared list. The
 * world of a scene therefore has to be open and loaded before any of them is called.
 */
using Brawlix.Battle;
using Brawlix.Content.Battle;
using Brawlix2;

namespace Brawlix.Workbench.Gallery;

/// <summary>Every mode as it opens, in mid-fight and at its end.</summary>
sealed class MatchPage() : GalleryPage("match")
{
    const int Second = Clock.TicksPerSecond;

    public override IEnumerable<(string Name, SKImage Image)> Draw(Offscreen offscreen)
    {
        yield return ("hud-crowded", Crowded(offscreen));
        foreach (
            var scene in new[] { BattleScenes.Pvp, BattleScenes.Arena, BattleScenes.Arcade, BattleScenes.DeathMatch }
        )
        {
            using var world = offscreen.NewWorld();
            var match = SceneList.Current.Load(scene)!.Find<DeathMatchGameLogic>()!;
            RunUntil(() => match.LocalPlayerControl is { canControl: true });
            // The arcade scene gets a full second before its first picture, the others a third of
            // one.
            yield return ($"{scene}-start", offscreen.Capture(match is ArcadeGameLogic ? Second : Second / 3));

            World.Current.Tick(2 * Second);
            Brawl(match);
            yield return ($"{scene}-fight", offscreen.Capture());

            // Half of the modes are lost, to show both verdicts.
            var isLost = scene is BattleScenes.Arcade or BattleScenes.Arena;
            RunUntil(() => match.isGameEnd, eachTick: () => KnockOut(match, losers: isLost));
            yield return ($"{scene}-knockout", offscreen.Capture(Second / 2));
            yield return ($"{scene}-end", offscreen.Capture(2 * Second));
            // Only some matches end with an offer to continue. Where there is none, the end is the
            // last picture; otherwise the offer is closed and the result follows.
            if (SceneList.Current.Find<PanelContinue>() is not { } offer)
                continue;
            offer.End();
            yield return ($"{scene}-result", offscreen.Capture(3 * Second));
        }
    }

    /// <summary>What seldom shows: a second row of panels, a fighter out of sight, and buttons that are not ready.</summary>
    static SKImage Crowded(Offscreen offscreen)
    {
        using var world = offscreen.NewWorld(new PixelSize(1024, 768));
        var match = SceneList.Current.Load(BattleScenes.DeathMatch)!.Find<DeathMatchGameLogic>()!;
        match.listDefaultPlayer.Add(new PlayerInGame { characterName = "OssikKiller", level = 24 });
        World.Current.Tick(2 * Second);
        (match.player1SpecialButton1.mpUse, match.player1SpecialButton2.mpUse) = (20, 100);
        // The roll is tapped a third of a second before the picture, so that its button is caught
        // while not ready.
        Controls.Current.Tap(BattleControls.Roll);
        World.Current.Tick(Second / 3);
        // Moved last, with two ticks left before the picture, so the fighter has no time to walk
        // back into sight.
        PlayerControl.listAllPlayer[^1].Object.Position = new(-60, 1, 0);
        return offscreen.Capture(2);
    }

    /// <summary>Wears everyone down a little, and has the player land a combo on an enemy.</summary>
    static void Brawl(DeathMatchGameLogic match)
    {
        var hero = match.LocalPlayerControl!;
        foreach (var (index, fighter) in PlayerControl.listAllPlayer.Index())
        {
            // Health falls by 11 points of a hundred per fighter: 90% for the first, 79% for the
            // second, 2% for the ninth. A tenth would go below zero.
            fighter._hitObject.SetHealth(fighter._hitObject.m_StartingHealth * (0.9f - 0.11f * index));
            fighter.Get<ManaController>().CurMp = 40 + 9 * index;
        }

        // Needs at least one enemy, or First throws. The two are set 1.2 apart with the player on
        // the left, which is why he is then turned to the right.
        var foe = PlayerControl.listAllPlayer.First(other => !other.IsSameTeam(hero));
        (hero.Object.Position, foe.Object.Position) = (Vector3.Left * 0.6f, Vector3.Right * 0.6f);
        hero.DoSetFacingDirection(Vector3.Right);
        for (var blow = 0; blow < 3; blow++)
        {
            Controls.Current.Tap(BattleControls.Light);
            World.Current.Tick(Second / 4);
            // The last fighter who is neither of the two guards as well; in a duel there is none
            // and nothing happens.
            PlayerControl.listAllPlayer.LastOrDefault(other => other != hero && other != foe)?.DoGuard();
        }
        World.Current.Tick(3);
    }

    /// <summary>
    /// With losers true the player's own team is struck, otherwise all others. The list of active
    /// fighters is read anew on each call, so one who comes in later is struck too.
    /// </summary>
    static void KnockOut(DeathMatchGameLogic match, bool losers)
    {
        foreach (var fighter in PlayerControl.ListActivePlayer())
        {
            if (fighter.IsSameTeam(match.LocalPlayerControl!) == losers)
                fighter._hitObject.TakeDamage(
                    float.MaxValue,
                    null,
                    fighter.Object,
                    Vector3.Zero,
                    HitDirections.Ordinary,
                    DownTypes.Plain,
                    DamageFrom.HARD
                );
        }
    }

    /// <summary>
    /// Gives up silently after 60 seconds of ticks, so a caller can't tell from the return whether
    /// the condition was met. It is tested before each tick, and if it already holds no tick runs.
    /// </summary>
    static void RunUntil(Func<bool> isDone, Action? eachTick = null)
    {
        for (var tick = 0; tick < 60 * Second && !isDone(); tick++)
        {
            eachTick?.Invoke();
            World.Current.Tick();
        }
    }
}
