namespace Brawlix.Battle;

/// <summary>The colour of each relation to the local player: green for oneself, blue for allies, red for enemies.</summary>
public static class TeamColors
{
    public static readonly Color Self = new(0.29f, 0.85f, 0.51f);
    public static readonly Color Ally = new(0.24f, 0.69f, 0.99f);
    public static readonly Color Enemy = new(0.79f, 0.04f, 0.28f);

    public static Color Of(TeamGroup group) =>
        group switch
        {
            TeamGroup.Self => Self,
            TeamGroup.Ally => Ally,
            _ => Enemy,
        };
}
