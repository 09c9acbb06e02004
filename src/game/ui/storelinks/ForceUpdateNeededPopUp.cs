namespace ZuboGames.Game.StoreLinks;

/// <summary>Tells that this version is too old, and ends the game on the way to the store page.</summary>
public sealed class ForceUpdateNeededPopUp : BasePopUp
{
    private const float QuitDelay = 0.1f;

    protected override bool ClosesOnBackgroundTap => false;

    protected override RectNode BuildPanel() => Kit.Dialog("Update Needed", onClose: null,
        Kit.Card(Kit.Showcase(Art.Update), Kit.Paragraph("This version is out of date. Update the game to keep playing!")),
        Kit.Button("Update Now", UpdateGame));

    private void UpdateGame()
    {
        StorePage.Open();

        // On game time, which stands while the link's sheet waits for an answer.
        Tween.After(QuitDelay, () => World.Current.WantsToQuit = true, this);
    }
}
