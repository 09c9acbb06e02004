namespace ZuboGames.Game.LavaQuests;

/// <summary>Makes its rectangle a button that opens and closes a bubble of text. At most one such bubble is open.</summary>
public sealed class InfoOpener(string text) : ListeningView
{
    private InfoBubble _bubble = null!;

    protected override void Build() =>
        Root.Add(new Button(OnButtonClick).Stretched(), _bubble = new InfoBubble(Kit.Paragraph(text, width: 460)));

    protected override void OnEnable() => Listen<InfoOpenerClickedEvent>(_ => _bubble.Hide());

    private void OnButtonClick()
    {
        var wasOpen = _bubble.IsActive;
        InfoOpenerClickedEvent.Create().Send();
        if (!wasOpen)
        {
            _bubble.Show();
        }
    }
}
