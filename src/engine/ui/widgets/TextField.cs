namespace PrismPush.Engine.UI;

/// <summary>A line of text that the keyboard edits, from a click on it until Enter, Escape or a press elsewhere.</summary>
public class TextField : Button
{
    private const float CaretWidth = 5;
    private const double BlinkSeconds = 1;

    private readonly Label _label;
    private readonly Image _caret;

    /// <param name="label">Shows the text; it becomes a child, drawn over <paramref name="background"/>.</param>
    public TextField(Label label, RectNode? background = null)
    {
        Name = nameof(TextField);
        _label = label;
        _label.ReadsTags = false;
        _caret = label.AddChild(new Image { Color = label.Color }.Sized(CaretWidth, label.Style.Size).Inactive());
        this.Add(background, label).With(new Typist(this));
        Clicked += Focus;
    }

    /// <summary>The player changed the text.</summary>
    public event Action<string>? Edited;

    public event Action<string>? EditingEnded;

    public string Text
    {
        get => _label.Text;
        set => _label.Text = value;
    }

    public int CharacterLimit { get; set; } = int.MaxValue;

    public bool IsFocused { get; private set; }

    public void Focus() => IsFocused = true;

    public void Unfocus()
    {
        if (IsFocused)
        {
            IsFocused = false;
            EditingEnded?.Invoke(Text);
        }
    }

    private void OnStruck(KeyStroke stroke)
    {
        if (!IsFocused)
        {
            return;
        }

        switch (stroke.Key)
        {
            case SpecialKey.Enter or SpecialKey.Escape:
                Unfocus();
                break;
            case SpecialKey.Backspace when Text.Length > 0:
                Edit(Text[..^1]);
                break;
            case SpecialKey.None when Text.Length < CharacterLimit && !char.IsControl(stroke.Character) && _label.Style.Typeface.Has(stroke.Character):
                Edit(Text + stroke.Character);
                break;
        }
    }

    private void OnAnyPress(Finger finger)
    {
        if (!ContainsPixel(finger.ScreenPosition))
        {
            Unfocus();
        }
    }

    private void Edit(string text)
    {
        Text = text;
        Edited?.Invoke(text);
    }

    private void ShowCaret()
    {
        _caret.SetActive(IsFocused && Time.UnscaledElapsed % BlinkSeconds < BlinkSeconds * 0.6);
        _caret.LocalPosition = new Vector3(_label.TextBounds.Max.X + CaretWidth, _label.TextBounds.Center.Y, 0);
    }

    private sealed class Typist(TextField textField) : Component
    {
        protected override void OnEnable()
        {
            Keyboard.Struck += textField.OnStruck;
            Pointer.Pressed += textField.OnAnyPress;
        }

        protected override void OnDisable()
        {
            Keyboard.Struck -= textField.OnStruck;
            Pointer.Pressed -= textField.OnAnyPress;
            textField.IsFocused = false;
        }

        protected override void OnLateUpdate() => textField.ShowCaret();
    }
}
