namespace ZuboGames.Game.Home;

/// <summary>The page of a tab. It covers the window, and the bottom bar lies over its lowest <see cref="BottomUI.Height"/> units.</summary>
public abstract class HomeScreenPanel : ListeningView
{
    /// <summary>Whether the hearts and the coins lie over its top <see cref="HomeScreenTopUI.Height"/> units.</summary>
    public virtual bool ShowsTopBar => false;

    public virtual void ShowPanel() => Node.SetActive(true);

    public virtual void HidePanel() => Node.SetActive(false);
}
