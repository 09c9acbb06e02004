namespace ZuboGames.Systems.Windows;

public sealed partial class LoadingWindow
{
    protected override void Build() => Root.Add(Kit.Backdrop().Blocking(), new Image(Art.Logo).Sized(760, 560).At(0, 80));
}
