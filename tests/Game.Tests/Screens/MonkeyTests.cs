/*
 * Lets a seeded monkey play 250 steps, without and with faults, and requires no findings and at
 * least 18 entries in `StatesVisited`.
 */
namespace Brawlix.Game.Tests.Screens;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void Pressing_whatever_is_on_show_goes_far_and_breaks_nothing(int seed, bool withFaults)
    {
        using var monkey = new Monkey(seed, withFaults);

        monkey.Play(steps: 250);

        Assert.True(monkey.Findings is [], string.Concat(monkey.Findings));
        Assert.InRange(monkey.StatesVisited.Count, 18, int.MaxValue);
    }
}
