using Brawlix.Content.Battle;
using Brawlix.Legacy;
using static Brawlix.Game.Tests.Battle.Bout;

namespace Brawlix.Game.Tests.Battle;

public sealed class NameTagTests : IDisposable
{
    /// <summary>The rows in which tags stack.</summary>
    const float Line = 23;

    readonly Bout bout = new();

    public void Dispose() => bout.Dispose();

    // The second fighter stands beside the first, a little deeper or nearer, so that its own tag would stand above
    // the first's, a third of a line below it, two thirds of a line below it, or clear of it. It moves up or down.
    [Theory]
    [InlineData(0.3f, -1)]
    [InlineData(-0.3f, -1)]
    [InlineData(-0.6f, 1)]
    [InlineData(1.2f, 0)]
    public void A_tag_makes_way_for_an_elder_on_the_side_nearer_to_its_fighter(float depth, int way)
    {
        bout.Load<PVPGameLogic>(BattleScenes.Pvp).pvpModelV2 = Versus(
            [Named(Local(), "Ada")],
            [Named(Entry(1), "Bertram")]
        );
        bout.Begin();
        for (var tick = 0; tick < 30; tick++)
        {
            (bout.Hero.Object.Position, bout[1].Object.Position) = (Vector3.Zero, new(0.2f, 0, depth));
            bout.World.Tick();
        }

        var (elder, younger) = (Tag("Ada"), Tag("Bertram"));
        var shift = younger.ScreenPointAt(Anchor.Bottom).Y - younger.ScreenPosition.Y;
        Assert.Equal(elder.ScreenPosition, elder.ScreenPointAt(Anchor.Bottom));
        Assert.Equal(way, Math.Sign(MathF.Round(shift)));
        Assert.InRange(Math.Abs(shift), 0, 1.5f * Line);
        Assert.InRange(
            Math.Abs(younger.ScreenPointAt(Anchor.Bottom).Y - elder.ScreenPointAt(Anchor.Bottom).Y),
            Line - 1,
            float.PositiveInfinity
        );
    }

    static Label Tag(string name) =>
        SceneList.Current.FindAll<PlayerHUD>().Single(tag => tag.textName.Text == name).textName;

    static PlayerInGame Named(PlayerInGame entry, string name)
    {
        entry.B4PlayerName = name;
        return entry;
    }
}
