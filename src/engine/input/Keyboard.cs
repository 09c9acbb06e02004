namespace PrismPush.Engine.Input;

/// <summary>The keys that mean something besides a character.</summary>
public enum SpecialKey
{
    None,
    Backspace,
    Enter,
    Escape,
    F1,
}

/// <summary>A typed character, or with no character a special key.</summary>
public readonly record struct KeyStroke(char Character, SpecialKey Key = SpecialKey.None);

/// <summary>The keyboard. The host reports strokes, and the game hears them early in the next frame.</summary>
public static class Keyboard
{
    private static readonly PerRun<Queue<KeyStroke>> Reports = new(() => new Queue<KeyStroke>());
    private static readonly PerRun<Action<KeyStroke>?> Listeners = new();

    public static event Action<KeyStroke> Struck
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    public static void ReportCharacter(char character) => Reports.Value.Enqueue(new KeyStroke(character));

    public static void ReportKey(SpecialKey key) => Reports.Value.Enqueue(new KeyStroke(default, key));

    internal static void Dispatch()
    {
        while (Reports.Value.TryDequeue(out var stroke))
        {
            Log.Guard(Listeners.Value, stroke);
        }
    }
}
