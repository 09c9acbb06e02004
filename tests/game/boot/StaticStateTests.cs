using System.Reflection;
using System.Runtime.CompilerServices;

namespace PrismPush.Tests;

public sealed class StaticStateTests
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    // Games share a process, and a restart must carry nothing over: what changes belongs in a PerRun.
    [Fact]
    public void Neither_the_engine_nor_the_game_has_a_mutable_static_field()
    {
        var mutable =
            from type in typeof(World).Assembly.GetTypes().Concat(typeof(Zubo).Assembly.GetTypes())
            where !type.IsDefined(typeof(CompilerGeneratedAttribute)) && !type.Name.StartsWith("<>")
            from field in type.GetFields(Statics)
            where !field.IsInitOnly && !field.IsLiteral && !field.IsDefined(typeof(ThreadStaticAttribute))
            select $"{type.Name}.{field.Name}";

        Assert.Empty(mutable);
    }
}
