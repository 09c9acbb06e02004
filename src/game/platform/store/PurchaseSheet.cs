namespace ZuboGames.Platform.Store;

/// <summary>What the stand-in store shows where a phone would ask for payment.</summary>
public static class PurchaseSheet
{
    /// <param name="onAnswered">Told, once the sheet has closed, whether the player chose to buy.</param>
    public static void Open(IAPProductMetaData product, Action<bool> onAnswered)
    {
        StandInSheet? sheet = null;
        sheet = StandInSheet.Open(
            "Store",
            product.LocalizedTitle,
            Kit.Row(
                Kit.Picture(Art.AppIcon, 150),
                Kit.Text(product.LocalizedPriceString, StandInSheet.Heading with { Size = 84 })),
            Kit.Paragraph(product.LocalizedDescription, StandInSheet.Body),
            Kit.Paragraph("This is a test purchase. No money is charged.", StandInSheet.Body with { Size = 36 }),
            StandInSheet.Button("Buy", () => Answer(isBuying: true)),
            StandInSheet.Button("Cancel", () => Answer(isBuying: false), isPrimary: false));

        void Answer(bool isBuying)
        {
            sheet?.Close();
            onAnswered(isBuying);
        }
    }
}
