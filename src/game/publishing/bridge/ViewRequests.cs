namespace ZuboGames.Systems.Publishing;

/// <summary>Asks for the help desk to be opened.</summary>
public sealed record ShowHelpshiftEvent : CustomEvent
{
    public static ShowHelpshiftEvent Create() => new();
}

/// <summary>Asks for the publisher's privacy view to be opened.</summary>
public sealed record ShowPrivacySettingsEvent : CustomEvent
{
    public static ShowPrivacySettingsEvent Create() => new();
}
