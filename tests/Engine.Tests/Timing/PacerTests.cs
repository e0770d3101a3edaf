/*
 * Feeds a Pacer with ten seconds of uneven loop times, or with one long stall, and checks how many
 * ticks it asks for.
 */
namespace Brawlix.Engine.Tests.Timing;

public sealed class PacerTests
{
    [Theory]
    [InlineData(60, 60, 1)]
    [InlineData(144, 60, 1)]
    [InlineData(1000, 30, 2)]
    [InlineData(20, 60, 3)]
    [InlineData(1000, -1, 1)]
    public void Game_time_keeps_pace_in_even_batches_despite_jitter(int loopsPerSecond, int frameRate, int batch)
    {
        var pacer = new Pacer();

        var batches = Enumerable
            .Range(0, 10 * loopsPerSecond)
            .Select(loop => TimeSpan.FromSeconds((loop % 2 == 0 ? 0.95 : 1.05) / loopsPerSecond))
            .Select(passed => pacer.TicksFor(passed, frameRate))
            .ToList();

        // Ten seconds hold 600 ticks, and one may still be due at the end. At 30 frames a second
        // they come in twos, with empty loops between.
        Assert.InRange(batches.Sum(), 599, 600);
        Assert.Equal([batch], batches.Where(ticks => ticks > 0).Distinct());
    }

    [Fact]
    public void After_a_stall_five_ticks_are_caught_up_and_the_rest_is_forgotten()
    {
        var pacer = new Pacer();

        Assert.Equal(5, pacer.TicksFor(TimeSpan.FromSeconds(3), 60));
        Assert.Equal(0, pacer.TicksFor(TimeSpan.Zero, 60));
    }
}
