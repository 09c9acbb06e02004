namespace ZuboGames.Game.Home;

/// <summary>The page of a tab, as large as the window; the bar covers its lowest <see cref="BottomUI.Height"/> units.</summary>
public abstract class HomeScreenPanel : ListeningView
{
    /// <summary>Whether the hearts and the coins lie over its top <see cref="HomeScreenTopUI.Height"/> units.</summary>
    public virtual bool ShowsTopBar => false;

    public virtual void ShowPanel() => Node.SetActive(true);

    public virtual void HidePanel() => Node.SetActive(false);
}
