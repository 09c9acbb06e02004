namespace ZuboGames.Systems.Windows;

/// <summary>Finds windows by type, and makes a missing one from its template.</summary>
public sealed class WindowSystem(IReadOnlyList<WindowTemplate> templates) : BaseSystem<WindowSystem>
{
    private readonly List<BaseWindow> _windows = [];

    /// <summary>The living windows, oldest first.</summary>
    public IEnumerable<BaseWindow> Windows => _windows.Where(window => !window.IsDestroyed);

    public void Add(BaseWindow window)
    {
        _windows.RemoveAll(known => known.IsDestroyed);
        if (!_windows.Contains(window))
        {
            _windows.Add(window);
        }
    }

    /// <summary>The newest window that is a <typeparamref name="T"/>, active or not.</summary>
    public T? Get<T>() where T : BaseWindow => (T?)_windows.FindLast(static window => window is T && !window.IsDestroyed);

    public T? ForceGet<T>() where T : BaseWindow => Get<T>() ?? Create<T>();

    /// <summary>A new window, which lives as long as the active scene.</summary>
    public T? Create<T>() where T : BaseWindow
    {
        if (templates.FirstOrDefault(template => template.Type.IsAssignableTo(typeof(T))) is not { } found)
        {
            Log.Error("Window prefab can not be found on popupPrefabs List. Please add prefab to list on WindowService!");
            return null;
        }

        var window = found.Create();
        window.Node.Spawn();
        return (T)window;
    }

    public void Show<T>() where T : BaseWindow => Get<T>().Show();

    public void Hide<T>() where T : BaseWindow => Get<T>().Hide();

    public bool IsVisible<T>() where T : BaseWindow => Get<T>() is { IsVisible: true };

    protected override void Initialize()
    {
        Scenes.FindAll<BaseWindow>().ForEach(Add);
        Log.Info("#WINDOW SYSTEM#, Window System is initialized.");
    }
}
