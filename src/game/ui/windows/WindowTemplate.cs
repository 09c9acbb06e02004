namespace ZuboGames.Systems.Windows;

/// <summary>How a kind of window is made: on a canvas of its own, where its <c>Build</c> fills it.</summary>
public sealed record WindowTemplate(Type Type, Func<BaseWindow> Create)
{
    public static WindowTemplate Of<T>(int sortOrder) where T : BaseWindow, new() =>
        new(typeof(T), () => new Canvas(typeof(T).Name, sortOrder).Attach(new T()));
}
