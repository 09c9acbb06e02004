namespace ZuboGames.Systems.Debugging;

/// <summary>The testers' sheet of <see cref="DebugOptions"/>, which F1 or a corner button opens over the game.</summary>
public sealed partial class DebugConsole : View
{
    private StandInSheet? _sheet;

    public static void Start() => Scenes.Lasting.Add(new Canvas(nameof(DebugConsole), SortOrders.Toast).With(new DebugConsole()));

    protected override void OnEnable() => Keyboard.Struck += OnStruck;

    protected override void OnDisable() => Keyboard.Struck -= OnStruck;

    private void OnStruck(KeyStroke stroke)
    {
        if (stroke.Key == SpecialKey.F1)
        {
            Toggle();
        }
    }

    private void Toggle()
    {
        if (_sheet is not null)
        {
            _sheet.Close();
            _sheet = null;
        }
        else if (Scenes.Find<LevelSystem>() is not null)
        {
            _sheet = OpenSheet();
        }
    }

    /// <summary>Makes way for the game, so that the tester sees what the action does.</summary>
    private void Run(Action action)
    {
        Toggle();
        try
        {
            action();
        }
        catch (Exception)
        {
            // A tester may ask for what cannot be, such as a score in a race that is switched off.
        }
    }
}
