using System.Collections.Concurrent;

namespace Brawlix.Engine.Widgets;

/// <summary>Bakes images on a thread of its own, one after another, so that no frame waits for them.</summary>
static class Oven
{
    static readonly BlockingCollection<Action> Orders = Light();

    /// <summary>Bakes as the asking thread would, at its screen density.</summary>
    public static Task<BakedImage> Bake(Func<BakedImage> make)
    {
        var density = Bakery.ScreenDensity;
        var baked = new TaskCompletionSource<BakedImage>();
        Orders.Add(() =>
        {
            Bakery.ScreenDensity = density;
            try
            {
                baked.SetResult(make());
            }
            catch (Exception problem)
            {
                baked.SetException(problem);
            }
        });
        return baked.Task;
    }

    static BlockingCollection<Action> Light()
    {
        var orders = new BlockingCollection<Action>();
        var thread = new Thread(() =>
        {
            foreach (var order in orders.GetConsumingEnumerable())
                order();
        })
        {
            IsBackground = true,
            Name = "Oven",
        };
        thread.Start();
        return orders;
    }
}
