/*
 * Yields ten pictures, five for each window size. Each scene gets a fresh world, disposed before
 * the next, so no input or state carries over between scenes. Within a scene the order is fixed:
 * load it, let it run, act on it, then capture.
 */
using Brawlix.Developer;

namespace Brawlix.Workbench.Gallery;

/// <summary>The development scenes, in a wide window and a narrow one: the balance simulator, the probes, the physics boxes and Apple sign-in.</summary>
sealed class DevPage() : GalleryPage("dev")
{
    /// <summary>
    /// The suffix keeps the names of the two sizes apart; the standard size has none.
    /// </summary>
    static readonly (PixelSize Size, string Suffix)[] Windows = [(new(1024, 768), "_1024"), (PixelSize.Standard, "")];

    public override IEnumerable<(string Name, SKImage Image)> Draw(Offscreen offscreen)
    {
        foreach (var (size, suffix) in Windows)
        {
            using (var world = offscreen.NewWorld(size))
            {
                world.Scenes.Load(DeveloperScenes.Balance);
                // Called for its ticks alone, with the picture dropped, so that the scene has run
                // before its simulator is looked up and used.
                offscreen.Capture(afterTicks: 2);
                var simulator = SceneList.Current.Find<TestGenChestSlot>()!;
                // Chests are opened before the level-up because `listCard[0]` throws on an empty
                // list.
                for (var chest = 0; chest < 4; chest++)
                    simulator.OpenLegend();
                simulator.listCard[0].LevelUp();
                yield return ("dev_balance" + suffix, offscreen.Capture(afterTicks: 30));
            }
            using (var world = offscreen.NewWorld(size))
            {
                world.Scenes.Load(DeveloperScenes.Probes);
                offscreen.Capture(afterTicks: 120);
                world.Devices.ReportTap(Key.F8);
                yield return ("dev_probes" + suffix, offscreen.Capture(afterTicks: 60));
                // The same world goes on, so this picture also follows the F8 tap and its 60
                // ticks.
                world.Devices.ReportTap(Key.F1);
                yield return ("dev_probes_help" + suffix, offscreen.Capture(afterTicks: 30));
            }
            using (var world = offscreen.NewWorld(size))
            {
                world.Scenes.Load(DeveloperScenes.Physics);
                offscreen.Capture(afterTicks: 30);
                world.Devices.ReportTap(Key.Space);
                yield return ("dev_physics" + suffix, offscreen.Capture(afterTicks: 20));
            }
            using (var world = offscreen.NewWorld(size))
            {
                world.Scenes.Load(DeveloperScenes.Apple);
                offscreen.Capture(afterTicks: 2);
                var screen = SceneList.Current.Find<TestPlayfabLogin>()!;
                screen.AppleLogin();
                // Both sign-in calls are made before the one picture, which shows the screen 30
                // ticks after them.
                screen.QuickAppleLogin();
                yield return ("dev_apple" + suffix, offscreen.Capture(afterTicks: 30));
            }
        }
    }
}
