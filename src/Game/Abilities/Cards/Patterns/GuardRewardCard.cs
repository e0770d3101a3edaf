/*
 * Sums frame time while the owner guards and hands out Reward for each second gathered; a frame
 * without guard resets the sum.
 */
namespace Brawlix.Abilities;

/// <summary>A card that pays for each full second of an unbroken guard.</summary>
public abstract class GuardRewardCard : _BaseCardBehavior
{
    const float SecondsPerReward = 1;

    float _guardDuration;

    public override void OnUpdate(ref CharacterAttributeModel finalStat)
    {
        if (!_playerControl.isGuard)
        {
            _guardDuration = 0;
            return;
        }
        if (_guardDuration >= SecondsPerReward)
        {
            // Subtracting keeps the overshoot, so 1.02 leaves 0.02 towards the next reward.
            _guardDuration -= SecondsPerReward;
            Reward(finalStat);
        }
        _guardDuration += Clock.DeltaTime;
    }

    protected abstract void Reward(in CharacterAttributeModel stat);
}
