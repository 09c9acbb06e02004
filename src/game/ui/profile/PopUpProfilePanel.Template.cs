/*
 * Builds the picture, the name field and the length rule. Each finished edit goes to
 * OnNameEndEdit, which judges the name and calls ShowRule.
 */
namespace ZuboGames.Systems.Profiles;

public sealed partial class PopUpProfilePanel
{
    /// <summary>The field shrinks its text to fit, and beyond this it could not be read.</summary>
    private const int MostTyped = 24;

    private AvatarView _picture = null!;
    private TextField _nameInputField = null!;
    private Label _rule = null!;

    protected override void Build()
    {
        Root.Sized(832, 280).Add(Kit.Card(Kit.Row(
            _picture = new AvatarView(196),
            Kit.Column(
                _nameInputField = Kit.TextField().Named("NameField").Wide(528),
                _rule = Kit.Text($"{ShortestName} to {LongestName} characters", Theme.CardNote)))).Stretched());
        (_nameInputField.CharacterLimit, _nameInputField.SelectsOnFocus) = (MostTyped, true);
        // The field accepts 24 characters but a valid name has 3 to 20, so one of 22 can be typed
        // and is refused here.
        _nameInputField.EditingEnded += OnNameEndEdit;
    }

    private void ShowRule(bool isBroken)
    {
        // A refused name turns the rule red and bumps it; an accepted one restores the rule and
        // bumps the picture.
        _rule.Style = isBroken ? Theme.Plain(Theme.CardNote.Size, Hue.Red.Main) : Theme.CardNote;
        (isBroken ? _rule : (Node)_picture).Bump(0.12f);
    }
}
