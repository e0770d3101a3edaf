using System.Globalization;

namespace Brawlix.Legacy;

/// <summary>One difficulty of the arcade, as a toggle, with the diamonds and the experience that winning its run pays.</summary>
public sealed class ArcadeDifficultToggle : Component
{
    public int rewardExp = 1;
    public required Toggle toggle;
    public Label? textRewardDiamond;
    public int _rewardDiamond = 10;

    public int rewardDiamond
    {
        get => _rewardDiamond;
        set
        {
            _rewardDiamond = value;
            textRewardDiamond?.Text = value.ToString("N0", CultureInfo.InvariantCulture);
        }
    }
}
