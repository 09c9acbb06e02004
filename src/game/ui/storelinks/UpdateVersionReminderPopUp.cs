namespace ZuboGames.Game.StoreLinks;

/// <summary>Tells of a newer version, and leads to the store page.</summary>
public sealed class UpdateVersionReminderPopUp : BasePopUp
{
    protected override RectNode BuildPanel() => Kit.Dialog(UpdateVersionReminderData.LdeName, OnBackgroundTap,
        Kit.Card(Kit.Showcase(UpdateVersionReminderData.LdeIcon), Kit.Paragraph(UpdateVersionReminderData.LdeDescription)),
        Kit.Button("Update Now", StorePage.Open));
}
