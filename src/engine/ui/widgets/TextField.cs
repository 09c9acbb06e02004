/*
 * Edits the text of a label from keystrokes while the field has focus. A click calls Focus, and
 * the nested Typist, while enabled, passes keystrokes to OnStruck and presses to OnAnyPress, and
 * redraws caret and selection in each late update. Accepted strokes go through Edit, which raises
 * Edited; setting Text from code does not. The label holds the text itself, so there is no second
 * copy to keep in step.
 */
namespace PrismPush.Engine.UI;

/// <summary>A line of text that the keyboard edits, from a click on it until Enter, Escape or a press elsewhere.</summary>
public class TextField : Button
{
    private const float CaretWidth = 5;
    private const double BlinkSeconds = 1;

    private readonly Label _label;
    private readonly Image _caret, _selection;
    private bool _isSelected;

    /// <param name="label">Shows the text; it becomes a child, drawn over <paramref name="background"/>.</param>
    public TextField(Label label, RectNode? background = null)
    {
        Name = nameof(TextField);
        _label = label;
        _label.ReadsTags = false;
        _caret = label.AddChild(new Image { Color = label.Color }.Sized(CaretWidth, label.Style.Size).Inactive());
        _selection = label.AddChild(new Image { Color = label.Color.Faded(0.22f) }.Inactive());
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

    /// <summary>
    /// Limits typing alone: a longer Text set from code is kept, and then only deleting or
    /// replacing it works.
    /// </summary>
    public int CharacterLimit { get; set; } = int.MaxValue;

    public bool IsFocused { get; private set; }

    /// <summary>The first click selects the whole text, so that typing replaces it; a second one lets typing add to it.</summary>
    public bool SelectsOnFocus { get; set; }

    private string Unselected => _isSelected ? "" : Text;

    /// <summary>
    /// The right side is evaluated before either assignment, so IsFocused is still the old value
    /// there. With SelectsOnFocus, a first click selects; a second finds the field focused and
    /// clears the selection.
    /// </summary>
    public void Focus() => (_isSelected, IsFocused) = (SelectsOnFocus && !IsFocused, true);

    public void Unfocus()
    {
        if (IsFocused)
        {
            // Cleared before the event, so a handler that calls Unfocus again does not raise it
            // twice.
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
                Edit(_isSelected ? "" : Text[..^1]);
                break;
            // Counts what will remain after a selection is replaced. With a limit of 5, "abcde"
            // takes another character only while selected, and becomes that one character.
            case SpecialKey.None when Unselected.Length < CharacterLimit && CanShow(stroke.Character):
                Edit(Unselected + stroke.Character);
                break;
        }
    }

    private bool CanShow(char character) => !char.IsControl(character) && _label.Style.Typeface.Has(character);

    private void OnAnyPress(Finger finger)
    {
        if (!ContainsPixel(finger.ScreenPosition))
        {
            Unfocus();
        }
    }

    private void Edit(string text)
    {
        (Text, _isSelected) = (text, false);
        Edited?.Invoke(text);
    }

    private void ShowCaret()
    {
        // Visible for the first 0.6 of each second, on unscaled time.
        _caret.SetActive(IsFocused && Time.UnscaledElapsed % BlinkSeconds < BlinkSeconds * 0.6);
        _caret.LocalPosition = new Vector3(_label.TextBounds.Max.X + CaretWidth, _label.TextBounds.Center.Y, 0);
        _selection.SetActive(IsFocused && _isSelected);
        (_selection.Size, _selection.LocalPosition) = (_label.TextBounds.Size, new Vector3(_label.TextBounds.Center, 0));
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
            // Set directly rather than through Unfocus, so disabling the field ends editing
            // without raising EditingEnded.
            textField.IsFocused = false;
        }

        protected override void OnLateUpdate() => textField.ShowCaret();
    }
}
