namespace NimbelSocial;

/// <summary>A team as the backend lists it.</summary>
public sealed record Team(string TeamId, string TeamName, string TeamIcon, int ActivityStatus, int MemberCount, int TeamScore);

/// <summary>The orders in which teams can be listed.</summary>
public static class Filter
{
    public const string ByDate = "date";
    public const string ByName = "name";
}
