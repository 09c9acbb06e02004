namespace ZuboGames.Platform.Links;

/// <summary>Shows the address to which a phone would switch, and leaves it to the player to open it in a browser.</summary>
public sealed class StandInUrlOpener(Action<Uri> browse) : IUrlOpener
{
    public void Open(Uri address)
    {
        StandInSheet? sheet = null;
        var link = Kit.Paragraph($"{address.Host}\n{address.PathAndQuery}", StandInSheet.Body with { Size = 32 });
        link.ReadsTags = false;
        sheet = StandInSheet.Open("Link", "Leave the game?",
            Kit.Picture(Art.Globe, 220),
            Kit.Paragraph("A phone would now show this page:", StandInSheet.Body),
            link,
            StandInSheet.Button("Open in browser", Browse),
            StandInSheet.Button("Stay here", Close, isPrimary: false));

        void Close() => sheet?.Close();

        void Browse()
        {
            Close();
            browse(address);
        }
    }
}
