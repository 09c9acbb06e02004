using System.Runtime.CompilerServices;

namespace PrismPush.Engine;

/// <summary>A static variable of which every <see cref="World"/> has its own copy.</summary>
/// <param name="create">Makes a world's first value; without it, that is the type's default.</param>
public sealed class PerRun<T>(Func<T>? create = null)
{
    private readonly int _slot = PerRunSlots.Take();

    public ref T Value
    {
        get
        {
            var world = World.Current;
            if (world.Slot(_slot) is not StrongBox<T> box)
            {
                box = new StrongBox<T>(create is null ? default! : create());
                world.Slot(_slot) = box;
            }

            return ref box.Value!;
        }
    }
}

file static class PerRunSlots
{
    private static readonly StrongBox<int> Taken = new();

    public static int Take() => Interlocked.Increment(ref Taken.Value);
}
