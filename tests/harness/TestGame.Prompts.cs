namespace PrismPush.Harness;

public sealed partial record GameSetup
{
    /// <summary>Without it, the player has already met the first profile pop-up and the review card.</summary>
    public bool HasFirstTimePrompts { get; init; }
}

public sealed partial class TestGame
{
    /// <summary>The addresses that the player has opened in a browser, oldest first.</summary>
    public List<Uri> BrowsedPages { get; } = [];

    private void PreparePrompts()
    {
        World.Provide<IUrlOpener>(new StandInUrlOpener(BrowsedPages.Add));
        if (!Setup.HasFirstTimePrompts)
        {
            Preferences.SetInt(ProfileSystem.FORCE_PROFILE_POP_UP_SAVE_KEY, 1);
            Preferences.SetInt(StandInReview.CardShownKey, 1);
        }
    }
}
