namespace ZuboGames.Systems.Profiles;

/// <summary>The player's picture and name. Whoever leaves it without a name is given one.</summary>
public sealed partial class PopUpProfilePanel : ProfileView
{
    private const int ShortestName = 3, LongestName = 20;

    protected override void Refresh() => _picture.ShowLocalPlayer();

    protected override void OnEnable()
    {
        base.OnEnable();
        _nameInputField.Text = Profile.ProfileName;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (Zubo.HasInstance)
        {
            EnsureName();
        }
    }

    // By the time the panel is disabled, a game that is closing has written its save for the last time.
    protected override void OnQuit()
    {
        _nameInputField.Unfocus();
        EnsureName();
        Zubo.GetSystem<SaveSystem>().WriteAndPush();
    }

    private static void EnsureName()
    {
        if (Profile.ProfileName == ProfileSystem.NAME_EMPTY_STRING)
        {
            Profile.ChangeProfileName(InventName());
        }
    }

    private static string InventName() => $"Player{Chance.Range(1000, 10000)}";

    private void OnNameEndEdit(string name)
    {
        var isValid = name.Length is >= ShortestName and <= LongestName;
        ShowRule(isBroken: !isValid);
        if (isValid)
        {
            Profile.ChangeProfileName(name == ProfileSystem.NAME_EMPTY_STRING ? InventName() : name);
            _nameInputField.Text = Profile.ProfileName;
        }
    }
}
