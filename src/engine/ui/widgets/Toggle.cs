namespace PrismPush.Engine.UI;

/// <summary>A button that each click switches on or off.</summary>
public class Toggle : Button
{
    public Toggle()
    {
        Name = nameof(Toggle);
        Clicked += () =>
        {
            IsOn = !IsOn;
            Toggled?.Invoke(IsOn);
        };
    }

    /// <summary>The player switched it; setting <see cref="IsOn"/> does not count.</summary>
    public event Action<bool>? Toggled;

    public virtual bool IsOn { get; set; }
}
