/*
 * A pooled picture that a flight moves about. UpdateView must run after each spawn, since it
 * overwrites the size, layer, sprite, place, turn and scale left by the previous flight.
 */
namespace ZuboGames.Game.Flights;

/// <summary>One flying copy of an icon.</summary>
public sealed class AnimatedItemView : View
{
    private Image _itemImage = null!;
    private ShowType _showType;

    /// <summary>When a copy may be seen; otherwise it flies on unseen.</summary>
    public enum ShowType
    {
        All,
        HomeScreen,
        GamePlay,
    }

    /// <summary>
    /// For GamePlay the inner comparison is false, so the copy counts as on its screen when the
    /// home screen is not shown.
    /// </summary>
    private bool IsOnItsScreen =>
        _showType == ShowType.All || HomeScreen.IsShown == (_showType == ShowType.HomeScreen);

    public void UpdateView(AnimateItemEvent request, Vector2 size)
    {
        (Root.Size, Root.SortOrder, _itemImage.Sprite) = (size, request.OverrideSortingLayer, request.ItemSprite);
        Root.At(request.Origin.X, request.Origin.Y).Turned(0).Scaled(1);
        _showType = request.ShowType;
        _itemImage.SetActive(IsOnItsScreen);
    }

    protected override void Build() => Root.Add(_itemImage = new Image().Stretched());

    /// <summary>
    /// Can hide the image but not bring it back: once its screen is left, it stays unseen until the
    /// next UpdateView.
    /// </summary>
    protected override void OnLateUpdate() => _itemImage.SetActive(_itemImage.IsActiveSelf && IsOnItsScreen);
}
