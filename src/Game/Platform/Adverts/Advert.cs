namespace Brawlix.Platform;

/// <summary>What a viewer has earned.</summary>
public sealed record AdvertReward(string Type, double Amount);

/// <summary>A loaded advert, which can be shown once.</summary>
public abstract class Advert
{
    /// <summary>What showing it brought in: a value and its currency code.</summary>
    public Signal<long, string> Paid { get; } = new();
    public Signal ImpressionRecorded { get; } = new();
    public Signal Clicked { get; } = new();
    public Signal Opened { get; } = new();
    public Signal Closed { get; } = new();
    public Signal<string> Failed { get; } = new();

    public bool CanShow { get; protected set; } = true;

    public abstract string ResponseInfo { get; }

    /// <param name="onEarned">Makes it a rewarded advert.</param>
    public abstract void Show(Action<AdvertReward>? onEarned = null);

    public void Destroy() => CanShow = false;
}
