namespace PrismPush.Engine.UI;

/// <summary>
/// The portrait column in the middle of the window in which screens lay themselves out. Its parent spans the window.
/// </summary>
public sealed class SafeArea : RectNode
{
    private static readonly PerRun<float> Inset = new();

    public SafeArea() : base(nameof(SafeArea)) => Attach(new Fitter()).Fit();

    /// <summary>Interface units at the foot of the window that every safe area leaves free; the game shrinks to fit.</summary>
    public static float BottomInset
    {
        get => Inset.Value;
        set => Inset.Value = value;
    }

    private sealed class Fitter : View
    {
        public void Fit() => Root.Wide(Screen.ReferenceSize.X).Spanning(Axis.Vertical, BottomInset);

        protected override void OnEnable() => Fit();

        protected override void OnLateUpdate() => Fit();
    }
}
