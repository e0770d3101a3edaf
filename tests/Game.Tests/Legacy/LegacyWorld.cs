using Brawlix.Content;
using Brawlix.Legacy;
using Microsoft.Extensions.Time.Testing;
using Yorvex.Util;

namespace Brawlix.Game.Tests.Legacy;

/// <summary>A world with the game's tables, a clock that moves only when told, and the earlier front end's log shown.</summary>
public sealed class LegacyWorld : IDisposable
{
    /// <param name="folder">The data folder, kept between worlds; by default none, and everything stays in memory.</param>
    public LegacyWorld(string? folder = null)
    {
        World = new TestWorld(GameContent.Book, new RecordingHost { Calendar = Clock, DataDirectory = folder });
        QZLog.IsShow = true;
    }

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 3, 12, 10, 0, 0, TimeSpan.Zero));
    public TestWorld World { get; }

    public IEnumerable<string> Errors => World.Host.Logged(LogLevel.Error);
    public IEnumerable<string> Infos => World.Host.Logged(LogLevel.Info);

    /// <summary>A player who holds a card of every fighter and every skill, none of them yet owned.</summary>
    public static UserGameModel Starter()
    {
        var root = new SceneObject("Root").Add<Brawlix3Main>();
        root.userAccount = root.Object.Add<UserAccountModel>();
        root.InitStarterUserData();
        return root.userAccount.gameModel;
    }

    /// <summary>Owns a fighter's card at a level.</summary>
    public static CardModel Own(UserGameModel player, string id, int level = 1)
    {
        var card = player.GetCardById(id)!;
        (card.isUnlock, card.currentLevel) = (true, level);
        return card;
    }

    /// <summary>A label that is never drawn, for the panels' texts.</summary>
    public static Label NewLabel(SceneObject parent, string name) =>
        parent.AddChild(name).Add(new Label(new TextStyle(new Typeface(() => Stream.Null), 20)));

    public void Dispose() => World.Dispose();
}
