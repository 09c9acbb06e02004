/*
 * Keeps the reminder's wording and icon together; the home button and the pop-up share the icon.
 */
namespace ZuboGames.Game.StoreLinks;

/// <summary>What the update reminder shows.</summary>
public static class UpdateVersionReminderData
{
    public const string LdeName = "New Version";
    public const string LdeDescription = "You have played every level! Update the game to see what is new.";

    public static Sprite LdeIcon => Art.Update;
}
