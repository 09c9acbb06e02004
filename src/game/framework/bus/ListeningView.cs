namespace ZuboGames.Systems.Events;

/// <summary>A <see cref="ListeningComponent"/> on a rectangle of the interface, as a <see cref="View"/> does.</summary>
public abstract class ListeningView : ListeningComponent
{
    public RectNode Root => (RectNode)Node;
}
