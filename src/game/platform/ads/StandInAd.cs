namespace ZuboGames.Platform.Ads;

/// <summary>A loaded ad of the stand-in: what it shows, and whom to tell what becomes of it.</summary>
internal sealed record StandInAd(AdInfo Info, Creative Creative, AdCallbacks Callbacks)
{
    /// <summary>The ad's picture. There is no site to open, so a click only makes it jump.</summary>
    public Pressable Picture(float size, Action? afterClick = null)
    {
        var picture = Kit.Picture(Creative.Picture, size);
        return Kit.Pressable(OnClicked, picture).Named("Ad").Sized(size);

        void OnClicked()
        {
            picture.Bump();
            Callbacks.Clicked(Info);
            afterClick?.Invoke();
        }
    }
}
