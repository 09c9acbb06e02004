namespace ZuboGames.Systems.Tutorials;

/// <summary>Hands out the hints, one of each kind, in the safe area of the main canvas.</summary>
public sealed class TutorialSystem : BaseSystem<TutorialSystem>
{
    private readonly Dictionary<Type, BaseHandTutorial> _handTutorials = [];

    /// <summary>The hint of this kind, made or brought back if it is not showing. The caller makes it appear.</summary>
    public T ForceGet<T>() where T : BaseHandTutorial, new()
    {
        if (!_handTutorials.TryGetValue(typeof(T), out var hint) || hint.IsDestroyed)
        {
            hint = _handTutorials[typeof(T)] = new RectNode(typeof(T).Name).Stretched().Faded(0).Attach(new T());
        }

        if (!hint.IsVisible)
        {
            hint.Node.SetParent(StaticMainCanvas.Current.SafeAreaRectTransform);
            hint.Node.BringToFront();
        }

        return (T)hint;
    }

    protected override void Initialize()
    {
        Log.Info("#TUTORIAL SYSTEM#, Tutorial System is initializing...");
        Log.Info("#TUTORIAL SYSTEM#, Tutorial System is initialized.");
    }
}
