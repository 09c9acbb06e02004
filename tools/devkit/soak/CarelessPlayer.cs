namespace PrismPush.DevKit;

/// <summary>Taps whatever shows, twice or too soon, and is still keen enough to get on in the game.</summary>
internal sealed class CarelessPlayer(TestGame game, Random random, Journal journal)
{
    /// <summary>The names of the controls that lead on to the next level.</summary>
    private static readonly string[] Onward = ["Play", "StartLevel", "Next", "Retry", "Continue", "Start", "Claim", "Refill"];

    private readonly BoardPlay _board = new(game, random, journal);
    private readonly Dictionary<string, int> _taps = [];

    /// <summary>Some players explore every menu, and some hurry from level to level.</summary>
    private readonly float _curiosity = random.AnyOf(0.15f, 0.4f, 1);

    /// <summary>The player has had enough of this screen, and tries one control after another in order to leave.</summary>
    public bool WantsOut { get; set; }

    private Vector2 AnyPixel => Screen.Size * new Vector2(random.NextSingle(), random.NextSingle());

    public void Act()
    {
        if (WantsOut)
        {
            TryToLeave();
            return;
        }

        random.Weighted<Action>(game.IsBoardOpen ? (30, _board.Act) : (5, GoOn), (14 * _curiosity, FoolAround))();
        game.Step(random.AnyOf(1, 3, 10, 20, 45));
    }

    private void FoolAround() => random.Weighted<Action>(
        (8, TapControl), (2, DoubleTap), (1, TapTwoControls), (1, TapAnywhere), (1, Swipe), (0.3f, Type), (0.3f, Dawdle))();

    private void TryToLeave()
    {
        if (game.IsBoardOpen && random.OneIn(2))
        {
            _board.TapPiece();
        }
        else
        {
            TapControl();
        }

        game.Wait(0.5f);
    }

    private void TapControl() => Tap(game.Controls);

    private void Tap(List<(RectNode Control, Vector2 Pixel)> controls)
    {
        if (Choose(controls, "tap") is { } pixel)
        {
            game.TapAt(pixel);
        }
    }

    private void GoOn()
    {
        var controls = game.Controls;
        var onward = controls.FindAll(each => Onward.Contains(each.Control.Name));
        Tap(onward.Count > 0 ? onward : controls);
    }

    private void DoubleTap()
    {
        if (Choose(game.Controls, "double tap") is { } pixel)
        {
            TapInHaste(pixel, pixel);
        }
    }

    private void TapTwoControls()
    {
        var controls = game.Controls;
        if (Choose(controls, "tap") is { } first && Choose(controls, "and at once") is { } second)
        {
            TapInHaste(first, second);
        }
    }

    // With no pause both taps reach the game in one frame, as they do after a slow one.
    private void TapInHaste(Vector2 first, Vector2 second)
    {
        Pointer.ReportPress(first);
        Pointer.ReportRelease(first);
        game.Step(random.AnyOf(0, 1, 4, 10));
        Pointer.ReportPress(second);
        Pointer.ReportRelease(second);
    }

    private void TapAnywhere()
    {
        var pixel = AnyPixel;
        journal.Note($"tap {Canvases.HitTest(pixel)?.Path ?? "nothing"} at {pixel:0}");
        game.TapAt(pixel);
    }

    private void Swipe()
    {
        journal.Note("swipe");
        _ = random.OneIn(3)
            ? game.Wheel(AnyPixel, random.Between(-9, 9))
            : game.Drag(AnyPixel, AnyPixel, random.Between(0, 0.4f));
    }

    private void Type()
    {
        journal.Note("type");
        game.Type(random.AnyOf("Ada", "  ", "<b>\"'\\", "Ünï😀", new string('W', 40)));
        game.PressKey(random.AnyOf(Enum.GetValues<SpecialKey>()));
    }

    private void Dawdle() => game.Wait(random.Between(1, 6));

    /// <summary>The pixel of one of the controls; the less one has been tried, the likelier it is.</summary>
    private Vector2? Choose(List<(RectNode Control, Vector2 Pixel)> controls, string deed)
    {
        if (controls.Count == 0)
        {
            return null;
        }

        // The rows of a long list go by one path, and share its weight.
        var paths = controls.GroupBy(each => each.Control.Path, each => each.Pixel);
        var chosen = random.Weighted([.. paths.Select(path => (1f / (1 + _taps.GetValueOrDefault(path.Key)), path))]);
        _taps[chosen.Key] = _taps.GetValueOrDefault(chosen.Key) + 1;
        journal.Note($"{deed} {chosen.Key}");
        return random.AnyOf([.. chosen]);
    }
}
