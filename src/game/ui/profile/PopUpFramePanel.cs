/*
 * Lays out the frames three to a row, without Genius when the remote configuration has leagues
 * off.
 */
namespace ZuboGames.Systems.Profiles;

/// <summary>Every frame. The top league's is left out while there are no leagues.</summary>
public sealed class PopUpFramePanel : View
{
    private const int Columns = 3;

    protected override void Build()
    {
        var hasLeagues = Zubo.GetSystem<RemoteConfigurationSystem>().EnableLeague;
        // The index is counted after the filter, so it matches the place in the grid: 0, 3 and 6
        // are in the first column.
        var elements = CommonProfileData.FrameTypeDictionary.Keys
            .Where(frame => hasLeagues || frame != FrameType.Genius)
            .Select((frame, index) => RectNode.Of(new PopUpFrameElement(frame, isInFirstColumn: index % Columns == 0)));
        var grid = Root.AddChild(Kit.Grid(Columns, new Vector2(240, 192), elements));
        grid.Alignment = Anchor.Left;
    }
}
