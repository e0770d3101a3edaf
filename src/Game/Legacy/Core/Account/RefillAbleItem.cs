using System.Text.Json.Serialization;

namespace Brawlix.Legacy;

/// <summary>A quantity that refills with time, such as stamina.</summary>
public sealed class RefillAbleItem
{
    public int maxQuantity = 5;

    [JsonInclude]
    int _currentQuantity = 5;

    /// <summary>Seconds for each unit that refills.</summary>
    public float refillRate = 10;

    /// <summary>The UTC file time at which the current refill began.</summary>
    public long startRefillTimeStamp;

    /// <summary>Not bounded. Dropping from full starts the refill clock.</summary>
    [JsonIgnore]
    public int currentQuantity
    {
        get => _currentQuantity;
        set
        {
            if (_currentQuantity >= maxQuantity && value < maxQuantity)
                startRefillTimeStamp = FileTime.Now;
            _currentQuantity = value;
        }
    }
}
