using static Brawlix.Contracts.Progress.FigherPassStepData;

namespace Brawlix.Contracts.Tables;

/// <summary>passes.json: the one track from which every fighter's pass is cut.</summary>
/// <param name="DiamondsOverFighter">What a pass costs on top of the price of its fighter.</param>
sealed record PassTable(int DiamondsOverFighter, IReadOnlyList<PassTable.Step> Steps)
{
    /// <param name="Trophies">Also names the step in players' records, so a published step must not move.</param>
    public sealed record Step(int Trophies, Prize Prize);

    public FighterPassData For(CharacterModelPlayFab fighter, CardRow signatureCard) =>
        new()
        {
            FighterId = fighter.name,
            ProductId = $"pass_{fighter.name}",
            BundleFriendlyId = $"bundle_pass_{fighter.name}",
            ListStepData =
            [
                .. Steps.Select(step => new FigherPassStepData
                {
                    StepId = $"step_{step.Trophies}",
                    TrophyToUnlock = step.Trophies,
                    FriendlyId = step.Prize.FriendlyIdFor(fighter, signatureCard),
                    RewardType = step.Prize.Kind switch
                    {
                        PrizeKind.Avatar => PassRewardType.Avatar,
                        PrizeKind.Card => PassRewardType.Card,
                        PrizeKind.Chest => PassRewardType.Lootbox,
                        _ => PassRewardType.EtcItem,
                    },
                }),
            ],
        };
}
