/*
 * Builds the cover that the loading window fades: everything hangs on Root, so its alpha carries
 * all of it.
 */
namespace ZuboGames.Systems.Windows;

public sealed partial class LoadingWindow
{
    protected override void Build() => Root.Add(
        Kit.Backdrop().Blocking(),
        new Image(Art.Rays) { Color = Color.White.Faded(0.14f) }.Sized(1300).At(0, 80).Spinning(),
        Kit.Picture(Art.Logo, 800).At(0, 100).Bobbing());
}
