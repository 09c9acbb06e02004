/*
 * Receives flight requests and starts a Flight routine for each, at once or, if the request asks
 * to wait and a pop-up is open, from a queue that OnUpdate empties in order of arrival.
 */
namespace ZuboGames.Game.Flights;

/// <summary>Plays every requested flight on its canvas, holding back those that wait for the pop-ups to close.</summary>
public sealed class AnimatedItemWindow : ListeningComponent
{
    private readonly Queue<AnimateItemEvent> _windowCloseWaitableEvents = [];

    private static bool IsShowingPopUp => Zubo.GetSystem<PopUpSystem>().IsShowingPopUp();

    protected override void OnEnable() => Listen<AnimateItemEvent>(OnAnimateItem);

    protected override void OnUpdate()
    {
        while (_windowCloseWaitableEvents.Count > 0 && !IsShowingPopUp)
        {
            SendItem(_windowCloseWaitableEvents.Dequeue());
        }
    }

    private void OnAnimateItem(AnimateItemEvent request)
    {
        if (request.ShouldWaitPopUpsClosed && IsShowingPopUp)
        {
            _windowCloseWaitableEvents.Enqueue(request);
        }
        else
        {
            SendItem(request);
        }
    }

    /// <summary>
    /// The target is looked up here rather than on arrival, so a queued flight heads for the
    /// counter that fits the screen when it leaves.
    /// </summary>
    private void SendItem(AnimateItemEvent request) => StartRoutine(new Flight(request, FlightTarget.Of(request), Node).Play());
}
