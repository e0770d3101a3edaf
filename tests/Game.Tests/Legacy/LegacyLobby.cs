using Brawlix.Legacy;

namespace Brawlix.Game.Tests.Legacy;

/// <summary>The earlier front end from its start to its lobby's main menu, worked by clicks as a player would.</summary>
public sealed class LegacyLobby : IDisposable
{
    /// <param name="folder">The data folder, kept between runs.</param>
    /// <param name="beforeLobby">What to change once the player is there, before the lobby's panels first draw.</param>
    public LegacyLobby(string? folder = null, Action? beforeLobby = null)
    {
        Legacy = new LegacyWorld(folder);
        World.World.Scenes.Load(LegacyScenes.Start);
        World.Run(0.5f);
        beforeLobby?.Invoke();
        World.World.Scenes.Load(LegacyScenes.Lobby);
        World.Run(0.5f);
        Router.Route("/MainMenu");
        World.Run(0.5f);
    }

    public LegacyWorld Legacy { get; }
    public TestWorld World => Legacy.World;
    public static UIManager Router => GameManager.Instance.Router!;
    public static UserGameModel Player => Brawlix3Main.Player;

    public static T Control<T>(string name)
        where T : Control => Reach.Controls().OfType<T>().Single(control => control.Object.Name == name);

    /// <summary>Clicks the control of that name, which must be within reach, and lets the screens answer.</summary>
    public void Click(string name)
    {
        Assert.True(Reach.Click(Control<Control>(name)), name);
        World.Run(0.5f);
    }

    public void Dispose() => Legacy.Dispose();
}
