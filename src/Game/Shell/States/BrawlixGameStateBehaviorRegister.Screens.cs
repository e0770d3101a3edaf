namespace Brawlix.Shell;

public sealed partial class BrawlixGameStateBehaviorRegister
{
    static void RegisterScreens(GameStateController states)
    {
        // Start-up

        // The hub

        // A match

        // Fighters and cards

        // Passes

        // The shop and chests

        // Daily rewards

        // The showroom
    }
}
