namespace Brawlix.Battle;

/// <summary>The physics layers of a battle.</summary>
public static class Layers
{
    /// <summary>Fighters and whatever else can be hit or picked up.</summary>
    public static readonly Layer Player = new(1, "Player");

    /// <summary>Corpses and rolling fighters, which others pass through.</summary>
    public static readonly Layer PlayerDead = new(2, "Player_Dead")
    {
        PassesThrough = Player,
        PassesThroughItself = true,
    };

    /// <summary>The sensors that a fighter carries.</summary>
    public static readonly Layer OnlyPlayerSensor = new(3, "OnlyPlayerSensor")
    {
        PassesThrough = LayerSet.All.Without(Player),
        PassesThroughItself = true,
    };

    public static readonly Layer Ground = new(4, "ground");
}
