/*
 * Builds the console's corner button and the sheet that Toggle opens. OpenSheet turns
 * DebugOptions.Current into titled groups of rows, whose fields, switches and choices write to
 * that object as the tester changes them. Command buttons take no values of their own: they call
 * an option method, which reads what the rows have stored. So a tester sets the value first and
 * then taps the command beside it.
 */
namespace ZuboGames.Systems.Debugging;

public sealed partial class DebugConsole
{
    private const float RowHeight = 84;
    /// <summary>
    /// Keeps typed numbers within int: six digits reach 999999 at most, so parsing cannot overflow.
    /// </summary>
    private const int MostDigits = 6;

    private static readonly TextStyle Lettering = StandInSheet.Body with { Size = 36 };

    protected override void Build() => Root.Add(new SafeArea().Add(
        Kit.Pressable(Toggle, new Image(Hue.Night.Badge).Stretched(), Kit.Text("F1", Theme.Outlined(30)))
            .Named("OpenConsole").Sized(76, 52).Docked(Anchor.TopLeft, 4, -4)));

    private static Plaque Group(string title, params IEnumerable<Node> rows)
    {
        var group = new Plaque(Axis.Vertical, Plates.Rounded, padding: 20, spacing: 10).FillingAcross();
        group.Background.Color = StandInSheet.Mist;
        return group.Add(Kit.Text(title, StandInSheet.Heading with { Size = 40 })).Add(rows);
    }

    /// <summary>
    /// The control's node is named after the option, so "Health" gives "HealthValue"; renaming an
    /// option renames its node too.
    /// </summary>
    private static StackGroup Option(string name, RectNode control) =>
        Kit.Row(Kit.Cell(name, Lettering), control.Named($"{name}Value")).Tall(RowHeight + 16).FillingAcross();

    private static Image Paper() => new Image(Plates.Capsule).Stretched();

    /// <summary>
    /// Takes a reader rather than a value, because the field must ask again after each edit.
    /// </summary>
    private static StackGroup Number(string name, Func<int> read, Action<int> write)
    {
        var field = new TextField(new Label($"{read()}", Lettering).Stretched(), Paper()).Sized(240, RowHeight);
        (field.CharacterLimit, field.SelectsOnFocus) = (MostDigits, true);
        field.EditingEnded += text =>
        {
            if (int.TryParse(text, out var number))
            {
                write(number);
            }

            // Shows what the option now holds, not what was typed. Text that is no number falls
            // back to the old value, and a setter may adjust the input: 9 for SuperLightBallIndex
            // is clamped to 3, so the field shows 3.
            field.Text = $"{read()}";
        };
        return Option(name, field);
    }

    /// <summary>Each tap takes the next value.</summary>
    private static StackGroup Choice<T>(string name, T chosen, Action<T> write, T[] values)
    {
        var label = new Label($"{chosen}", Lettering) { Wraps = false }.Stretched(Edges.Symmetric(24, 0));
        return Option(name, Kit.Pressable(Next, Paper(), label).Sized(540, RowHeight));

        void Next()
        {
            // The parameter itself remembers the choice between taps. After the last value the
            // remainder wraps to the first; a value missing from the array has index -1, so the
            // next tap also gives the first.
            write(chosen = values[(Array.IndexOf(values, chosen) + 1) % values.Length]);
            label.Text = $"{chosen}";
        }
    }

    /// <summary>
    /// Goes through Run, so the sheet closes before the action starts and an exception from it is
    /// swallowed.
    /// </summary>
    private Pressable Command(string text, Action action) =>
        StandInSheet.Button(text, () => Run(action)).Tall(RowHeight).FillingAcross();

    /// <summary>
    /// Built anew at each opening, so the rows start from the current option values. The close
    /// button uses Toggle, which also clears the sheet field; otherwise the next toggle would try
    /// to close it again.
    /// </summary>
    private StandInSheet OpenSheet() => StandInSheet.Open("Debug console", "Options",
        Kit.ScrollList(Groups(DebugOptions.Current)).Sized(900, 1300),
        StandInSheet.Button("Close console", Toggle, isPrimary: false));

    private Plaque[] Groups(DebugOptions options) =>
    [
        Group("Level",
            Number("LevelIndex", () => options.LevelIndex, value => options.LevelIndex = value),
            Option("ToHomeScene", Kit.Switch(options.ToHomeScene, isOn => options.ToHomeScene = isOn)),
            Command("Load Level", options.LoadLevel),
            Command("Win Game", options.WinGame)),
        Group("Level Fail",
            Choice("FailType", options.FailType, value => options.FailType = value, Enum.GetValues<GameEndType>()[1..]),
            Command("Fail Game", options.FailGame)),
        Group("Health",
            Number("Health", () => options.Health, value => options.Health = value)),
        Group("SuperLightBall",
            Number("SuperLightBallIndex", () => options.SuperLightBallIndex, value => options.SuperLightBallIndex = value),
            Command("Set Super Light Ball Index", options.SetSuperLightBallIndex)),
        Group("New Levels",
            Number("NewLevelsCurrentLevelIndex",
                () => options.NewLevelsCurrentLevelIndex, value => options.NewLevelsCurrentLevelIndex = value),
            Command("Load New Level", options.LoadNewLevelIfNewLevelsPlaying)),
        Group("Bullseye PLayer Score",
            Number("PlayerScore", () => options.PlayerScore, value => options.PlayerScore = value),
            Command("Set Bullseye Player Score", options.SetBullseyePlayerScore)),
        Group("Local Notification",
            Choice("NotificationType", options.NotificationType, value => options.NotificationType = value,
                Enum.GetValues<LocalNotificationData.NotificationType>()),
            Number("SecondsLaterToShow", () => options.SecondsLaterToShow, value => options.SecondsLaterToShow = value),
            Command("Send Notification", options.SendNotification)),
    ];
}
