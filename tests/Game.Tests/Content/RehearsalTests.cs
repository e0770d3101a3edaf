/*
 * Runs the rehearsal and the sampler scene and expects the callback for faults never to be called.
 * The second test holds back the later part of the rehearsal with a task to check the order of the
 * work.
 */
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

    [Fact]
    public async Task The_first_screens_are_rehearsed_while_the_rest_waits_and_the_rest_follows_when_let_go()
    {
        List<string> faults = [];
        var later = new TaskCompletionSource();

        var rehearsal = Rehearsal.Begin(faults.Add, later.Task);
        // The renderer takes the first screens' meshes while the player is not yet home.
        Assert.True(SpinWait.SpinUntil(() => Rehearsal.TryTakeMesh(out _), TimeSpan.FromMinutes(1)));
        later.SetResult();
        await rehearsal;

        Assert.Empty(faults);
    }
}
