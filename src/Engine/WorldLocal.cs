using System.Runtime.CompilerServices;

namespace Brawlix.Engine;

/// <summary>A static variable of which every world has its own, made on first use.</summary>
public sealed class WorldLocal<T>(Func<T> initial)
{
    readonly int slot = WorldLocalSlots.Take();

    public ref T Value
    {
        get
        {
            var world = World.Current;
            if (world.Local(slot) is not { } box)
            {
                box = new StrongBox<T>(initial());
                world.Local(slot) = box;
            }
            return ref Unsafe.As<StrongBox<T>>(box).Value!;
        }
    }

    /// <summary>The value, or the one it starts with where the world has not made it yet, without making it.</summary>
    public T Peek() => World.Current.PeekLocal(slot) is StrongBox<T> box ? box.Value! : initial();
}

file static class WorldLocalSlots
{
    static int taken;

    public static int Take() => Interlocked.Increment(ref taken) - 1;
}
