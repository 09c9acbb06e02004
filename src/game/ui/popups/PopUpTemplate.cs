namespace ZuboGames.Systems.PopUps;

/// <summary>How a kind of pop-up is made, and the group it belongs to, if any.</summary>
public sealed record PopUpTemplate(Type Type, Func<BasePopUp> Create, PopUpGroup? Group)
{
    public static PopUpTemplate Of<T>(PopUpGroup? group = null) where T : BasePopUp, new() =>
        new(typeof(T), () => new RectNode(typeof(T).Name).Stretched().Attach(new T()), group);
}
