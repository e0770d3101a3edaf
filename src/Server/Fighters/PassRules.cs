/*
 * Gives the reward of one pass step, once per fighter, when the pass is unlocked and the fighter
 * has enough trophies.
 */
namespace Brawlix.Server.Fighters;

/// <summary>Claiming the steps of a fighter's pass.</summary>
static class PassRules
{
    public static ClaimFighterPassRewardResponse Claim(Turn turn, ClaimFighterPassRewardRequest request)
    {
        var fighter = turn.Player.Fighter(request.FighterId);
        // First throws when no pass matches, so the table must hold one for each fighter that can
        // be asked about.
        var step = GameTables
            .Passes.First(pass => pass.FighterId == fighter.FighterId)
            .ListStepData.Find(step => step.StepId == request.StepData?.StepId);
        Refusal.Unless(step is not null, "The pass has no such reward.");
        Refusal.Unless(fighter.IsUnlockPass, "You need this fighter's pass first.");
        // Trophies are a threshold and are not spent, so one total can open several steps.
        Refusal.Unless(fighter.Trophy >= step.TrophyToUnlock, "You need more trophies for that reward.");
        Refusal.Unless(!fighter.ClaimedPassStepId.Contains(step.StepId), "That reward is already claimed.");

        // The recorded id is what makes a second claim of this step fail.
        fighter.ClaimedPassStepId.Add(step.StepId);
        turn.Player.Give(step.FriendlyId);
        return new() { Succeed = true };
    }
}
