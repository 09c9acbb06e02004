namespace ZuboGames.Game.Boosters;

/// <summary>The model of an aimed booster: hidden between uses, it plays a clip in which it strikes once.</summary>
public abstract class BoosterTool : Component
{
    private Sequence? _clip;
    private Action? _onEndAction;
    private bool _hasStruck;

    protected static Camera MainCamera => Zubo.GetSystem<CameraSystem>().MainCamera;

    /// <summary>Calls the use off. A tool that has struck already, as with the winning blow, still takes its bow.</summary>
    public void PutAway()
    {
        _onEndAction = null;
        if (!_hasStruck)
        {
            Hide();
        }
    }

    /// <summary>Shows the model afresh, in place of whatever it was doing.</summary>
    protected void Show(Vector3 position)
    {
        Hide();
        Node.Position = position;
        Node.SetActive(true);
    }

    protected void Play(Timeline clip, float strikeTime, Action onStrike, Action onEndAction)
    {
        _onEndAction = onEndAction;
        _clip = clip.At(strikeTime, () =>
        {
            _hasStruck = true;
            onStrike();
        }).Play(Node).OnComplete(EndAction);
    }

    private void EndAction()
    {
        Hide();
        _onEndAction?.Invoke();
    }

    private void Hide()
    {
        _clip?.Kill();
        _hasStruck = false;
        Node.SetActive(false);
    }
}
