namespace ZuboGames.Game.Flights;

/// <summary>One flying copy of an icon.</summary>
public sealed class AnimatedItemView : View
{
    private Image _itemImage = null!;

    /// <summary>When a copy may be seen; otherwise it flies on unseen.</summary>
    public enum ShowType
    {
        All,
        HomeScreen,
        GamePlay,
    }

    public void UpdateView(AnimateItemEvent request, Vector2 size)
    {
        (Root.Size, Root.SortOrder, _itemImage.Sprite) = (size, request.OverrideSortingLayer, request.ItemSprite);
        Root.At(request.Origin.X, request.Origin.Y).Turned(0).Scaled(1);
        _itemImage.SetActive(true);
    }

    protected override void Build() => Root.Add(_itemImage = new Image().Stretched());
}
