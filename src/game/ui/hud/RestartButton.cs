/*
 * A press only queues a pop-up; the button turns grey when RestartClickedEvent arrives, and takes
 * presses again after Show.
 */
namespace ZuboGames.Game.Hud;

/// <summary>Offers to start the level again, while it is being played.</summary>
public sealed class RestartButton : ListeningView
{
    private PushButton _button = null!;

    public Hue Hue { get => _button.Hue; set => _button.Hue = value; }

    public void Show() => _button.Interactable = true;

    public void Hide() => _button.Interactable = false;

    protected override void Build() => Root.Add(_button = Kit.IconButton(Art.Retry, RestartLevel, size: 120).Named("Restart"));

    protected override void OnEnable() => Listen<RestartClickedEvent>(_ => Hide());

    private static void RestartLevel()
    {
        // The source is static, so it is set before the pop-up is queued, and it keeps this value
        // until the next write.
        LoseOneLifePopUp.PopUpOpenSource = LoseOneLifePopUp.OpenSource.Retry;
        Zubo.GetSystem<PopUpSystem>().AddQueue<LoseOneLifePopUp>();
    }
}
