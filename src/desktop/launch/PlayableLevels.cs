namespace PrismPush.Desktop;

/// <summary>Refuses to start a game in which no level can be played, which would wait for ever on its loading bar.</summary>
internal static class PlayableLevels
{
    public static void Require(AllLevels catalogue, string folder)
    {
        if (catalogue.HasReadableLevel)
        {
            return;
        }

        throw new LaunchException(catalogue.Count == 0
            ? $"No level can be played: '{folder}' holds no level file."
            : $"No level can be played: none of the {catalogue.Count} level files in '{folder}' can be read.");
    }
}
