using Brawlix.Content;

namespace Brawlix.Game.Tests.Content;

public sealed class RehearsalTests
{
    [Fact]
    public async Task The_rehearsal_and_the_sampler_run_without_a_fault()
    {
        List<string> faults = [];

        await Rehearsal.Begin(faults.Add);
        using var world = Rehearsal.NewWorld(faults.Add);
        world.Scenes.Load(Sampler.Scene);
        world.Tick();

        Assert.Empty(faults);
    }
}
