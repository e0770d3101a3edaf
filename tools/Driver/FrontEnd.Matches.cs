using Brawlix.Battle;
using Brawlix.Screens;
using Brawlix.Shell;
using Brawlix2;

namespace Brawlix.Driver;

// The road of a match, with the fight itself decided on the spot.
public sealed partial class FrontEnd
{
    public List<DeathMatchPlayerModel> Fighters => View<DeathMatchGameLogic>().listDeathMatchPlayer;

    /// <summary>Whether a battle is under way, in either front end.</summary>
    public bool IsInBattle =>
        IsLegacy ? SceneList.Current.Find<DeathMatchGameLogic>() is not null : State == States.Gameplay;

    public void ChooseMode(string mode)
    {
        Click(View<UIHome>().ButtonGameMode);
        Click(mode);
    }

    /// <summary>Presses the home screen's start button, and picks a team if one is given.</summary>
    public void FindMatch(params string[] team)
    {
        Click(View<UIHome>().ButtonStart);
        if (team is not [])
            Click([.. team, "FIGHT!"]);
    }

    /// <summary>Waits until the fighters may move.</summary>
    public void AwaitFight()
    {
        WaitFor(States.Gameplay);
        RunUntil(() => Fighters is [{ playerControl.canControl: true }, ..]);
    }

    /// <summary>Has one fighter knock all of the other side out, and waits for the result screen.</summary>
    public void KnockOut(DeathMatchPlayerModel by)
    {
        foreach (var victim in Fighters.Where(other => other.Team != by.Team))
        {
            RunUntil(() => !victim.playerControl.isGod);
            Fell(victim, by);
        }
        WaitFor(States.GameplayResult);
    }

    /// <summary>Deals a blow that takes all of a fighter's health.</summary>
    public static void Fell(DeathMatchPlayerModel victim, DeathMatchPlayerModel by)
    {
        var (health, striker) = (victim.playerControl._hitObject, by.playerControl.Object);
        health.TakeDamage(
            10 * health.m_StartingHealth,
            striker,
            striker,
            Vector3.Zero,
            HitDirections.Ordinary,
            DownTypes.Plain,
            DamageFrom.LIGHT,
            guardBreakAttack: true
        );
    }

    /// <summary>Takes a match that was asked for to its result screen.</summary>
    public void Decide(GameResult result)
    {
        AwaitFight();
        KnockOut(by: result == GameResult.Win ? Fighters[0] : Fighters[^1]);
    }
}
