namespace ZuboGames.Game.Boosters;

/// <summary>The card that introduces a booster. Its button closes it as a touch on the board does, and so starts play.</summary>
public abstract class BoosterTutorial(BuyBoosterPopUp.BoosterType type) : BaseHandTutorial
{
    public Action? OnClose { get; set; }

    protected override void Build()
    {
        var info = BoosterInfo.Of(type);
        var card = Kit.Card(Kit.Showcase(info.Icon), Kit.Text(info.Title, Theme.CardHeading), Kit.Paragraph(info.Description));

        // The shade reaches beyond the safe area, and lets touches through to the board.
        Root.Add(
            new Image { Color = Theme.Dim }.Stretched(-4000),
            Kit.Dialog("New Booster!", onClose: null, card, Kit.Button("Claim", SimulatePointerDown)).At(0, 40));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen<LevelUnloadedEvent>(_ => OnClose = null);
    }

    protected override void OnDisappearingComplete()
    {
        base.OnDisappearingComplete();
        OnClose?.Invoke();
    }

    private static void SimulatePointerDown() => Zubo.GetSystem<InputSystem>().SimulatePointerDown();
}
