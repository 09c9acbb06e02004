namespace ZuboGames.Systems.Windows;

public sealed partial class LoadingWindow
{
    private static readonly ArtSprite Logo = new("title/logo");

    protected override void Build() => Root.Add(
        new Image { Color = Color.Hex(0x2A1B5E) }.Stretched().Blocking(),
        new Image(Logo).Sized(760, 560).At(0, 80));
}
