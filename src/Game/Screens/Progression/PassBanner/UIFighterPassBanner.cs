namespace Brawlix.Screens;

/// <summary>The offer of one fighter's pass.</summary>
public sealed class UIFighterPassBanner : Component
{
    public required Button ButtonClose;
    public required Button ButtonUnlock;
    public required Label TextUnlockPrice;
    public required List<UIRewardGroup> ListUIReward;

    /// <summary>Gives each distinct reward a slot, with the number of steps that hold it.</summary>
    internal void ShowRewards(FighterPassData pass)
    {
        ListUIReward.ForEach(slot => slot.IconContainer.Active = slot.TextAmount.Object.Active = false);

        var rewards = pass.ListStepData.CountBy(step => (step.RewardType, step.FriendlyId)).ToList();
        foreach (var (slot, ((type, friendlyId), count)) in ListUIReward.Zip(rewards))
        {
            slot.TextAmount.Text = $"{count:N0}";
            slot.IconContainer.Active = slot.TextAmount.Object.Active = true;
            slot.IconContainer.AddReward(type, friendlyId, ServiceBrawlix4Util.ListScale.X);
        }

        foreach (var (left, _) in rewards.Skip(ListUIReward.Count))
            Log.Error($"The banner of {pass.FighterId} has no slot left for {left.FriendlyId}.");
    }

    /// <summary>The slot of one reward.</summary>
    public sealed record UIRewardGroup(SceneObject IconContainer, Label TextAmount);
}
