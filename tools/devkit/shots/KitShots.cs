namespace PrismPush.DevKit;

/// <summary>Sheets of the kit's parts and of the shared art.</summary>
internal static class KitShots
{
    /// <summary>
    /// The out variables are assigned while the arguments are built, from left to right, and the
    /// closure passed to Also reads them afterwards.
    /// </summary>
    [Shot("kit-parts")]
    public static void Parts(ShotCamera camera) => Take(camera, "kit-parts", () => Kit.Column(
        Kit.Row(
            Kit.Counter(Art.Heart, out var hearts, out _, Nothing),
            Kit.Counter(Art.Coin, out var coins, out _, Nothing),
            Kit.IconButton(Art.Retry, Nothing),
            Kit.IconButton(Art.Gear, Nothing)),
        Kit.Ribbon("Level Complete!").Wide(720),
        Kit.Box(0, 16),
        Kit.Row(Kit.Button("Play", Nothing), Kit.Button("Give Up", Nothing, Hue.Red, Art.BrokenHeart)),
        Kit.Row(
            Kit.Button("$4.99", Nothing, Hue.Gold).Wide(300),
            Kit.AdButton("x2", Nothing),
            OutOfUse(Kit.Button("Claim", Nothing))),
        Kit.Row(
            Kit.Button("Join", Nothing, Hue.Purple).Sized(240, 120),
            Kit.InfoButton(Nothing),
            Kit.CloseButton(Nothing),
            Kit.Switch(true, _ => { }),
            Kit.Switch(false, _ => { })),
        Kit.Row(
            Kit.FeatureButton(Art.GoldenTicket, Hue.Purple, Nothing, "12d 4h").As(out var feature),
            Kit.FeatureButton(Art.Trophy, Hue.Blue, Nothing, "23:41"),
            Kit.FeatureButton(Art.NoAds, Hue.Teal, Nothing, "No Ads"),
            Kit.IconButton(Art.Hammer, Nothing, size: 172).Add(Kit.Badge("3").Anchored(Anchor.BottomRight, -14, 18)),
            Kit.IconButton(Art.Lock, Nothing, Hue.Grey, size: 172)),
        Kit.Row(Kit.Bar(520).Show(7, 10), Kit.Timer("02:35"), Kit.Badge("99+", Hue.Green)),
        Kit.Row(
            Kit.Bubble(Anchor.Bottom, Kit.Row(Kit.Amount(Art.Coin, "250", 110), Kit.Amount(Art.EndlessHeart, "30m", 110))),
            Kit.Bubble(Anchor.Left, Kit.Paragraph("Tap the hammer to smash any block!", width: 440))),
        Kit.Box(0, 24),
        Kit.Panel(Hue.Blue, Kit.Card(Kit.Row(Kit.TextField("Player 4821"), Kit.Box(90, 90, Kit.Hand(130))))).Wide(960),
        Kit.Row(Kit.Text("Title", Theme.Title), Kit.Text("Body <sprite=coin>"), Kit.Text("Note", Theme.Note), Kit.Spinner(80)))
        .Also(() =>
        {
            (hearts.Label.Text, coins.Label.Text) = ("Full", "1.05k");
            // Only the first of the three feature buttons is captured, so the row shows one with
            // its badge turned on beside two left as built.
            feature.Badge.SetActive(true);
        }));

    [Shot("kit-dialog")]
    public static void Dialog(ShotCamera camera) => Take(camera, "kit-dialog", () => new RectNode().Stretched().Add(
        Kit.Dimmer(),
        Kit.Dialog("More Lives", Nothing,
            Kit.Card(
                Kit.Showcase(Art.Heart),
                Kit.Paragraph("Out of lives? Refill them and keep on pushing!"),
                Kit.Slot(Kit.Text("Next life in", Theme.CardBody), Kit.Timer("24:10"))),
            Kit.Row(Kit.PriceButton("Refill", out var price, Nothing), Kit.AdButton("+1", Nothing, Art.Heart))))
        .Also(() => price.Text = "900"));

    [Shot("kit-page")]
    public static void Page(ShotCamera camera) => Take(camera, "kit-page", () => Kit.Page("Ranking", Nothing,
        Kit.Tabs(_ => { }, "World", "Country").Docked(Anchor.Top, y: -36),
        Kit.ScrollList(Enumerable.Range(1, 12).Select(RankedRow)).Stretched(new Edges(Top: 176))));

    /// <summary>
    /// Open puts up the sheet by itself, so the node returned here is empty and serves only to run
    /// the call at the moment Take builds the sheet.
    /// </summary>
    [Shot("kit-stand-in")]
    public static void StandIn(ShotCamera camera) => Take(camera, "kit-stand-in", () => new RectNode().Also(() =>
        StandInSheet.Open("Store", "A pouch of coins",
            Kit.Picture(Art.CoinPiles[2], 260),
            Kit.Paragraph("No money is charged.", StandInSheet.Body),
            StandInSheet.Button("Buy", Nothing),
            StandInSheet.Button("Cancel", Nothing, isPrimary: false))));

    /// <summary>
    /// The column count is the root of 0.6 times the number of pictures, which makes the sheet
    /// taller than wide: 240 pictures give the root of 144, so 12 columns and 20 rows. The cast
    /// rounds down, and a single picture would give 0.
    /// </summary>
    [Shot("kit-art")]
    public static void SharedArt(ShotCamera camera) => Take(camera, "kit-art", () => new FitGroup().Stretched(20).Add(
        Kit.Grid((int)MathF.Sqrt(ArtEntries.All.Count * 0.6f), new Vector2(128))
            .Add(ArtEntries.All.Select(art => Kit.Picture(art, 128)))));

    /// <summary>
    /// Ranks start at 1. Medals are read from the front and chests from the back, so rank 1 gets
    /// the first medal and the last chest; the test against 3 keeps both lookups within three
    /// entries. Scores fall by 61 a rank, from 839 to 168 at rank 12, and would drop below zero
    /// from rank 15.
    /// </summary>
    private static Plaque RankedRow(int rank) => Kit.ListRow(
        rank == 5 ? Hue.Green : Hue.Cream,
        Kit.Box(100, 100, rank <= 3 ? Kit.Picture(Art.Medals[rank - 1], 100) : Kit.Text($"{rank}", Theme.Heading)),
        Kit.Cell(rank == 5 ? "You" : $"Player {rank * 317}", rank == 5 ? Hue.Green.Lettering(48) : null),
        rank <= 3 ? Kit.Picture(Art.Chests[^rank], 104) : null,
        Kit.Pill($"{900 - rank * 61}", Art.Token, width: 220, height: 68));

    private static PushButton OutOfUse(PushButton button)
    {
        button.Interactable = false;
        return button.Wide(300);
    }

    private static RectNode Also(this RectNode sheet, Action finish)
    {
        finish();
        return sheet;
    }

    /// <summary>
    /// The sheet comes as a function, not a node, so that its parts are built only once the game is
    /// running.
    /// </summary>
    private static void Take(ShotCamera camera, string name, Func<RectNode> sheet)
    {
        using var game = TestGame.StartEmpty();
        new Canvas(name, SortOrders.Main).Add(Kit.Backdrop(), sheet()).Spawn();
        camera.Take(name, game.Wait(0.5f));
    }

    private static void Nothing()
    {
    }
}
