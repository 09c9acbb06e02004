/*
 * Shows the coating's count on a dial at its anchor.
 */
namespace ZuboGames.Game.LevelElements;

public sealed partial class HiddenColor
{
    protected override void Build() => Node.Add(Model.Dial(CountText).At(Anchor, Relief.Overlay - 0.1f));
}
