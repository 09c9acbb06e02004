namespace NimbelSocial;

/// <summary>What the social client is started with.</summary>
public sealed record SocialConfig(NimbelEnvironment NimbelEnvironment);

/// <summary>The publisher's two sets of servers. On a desktop the one backend that the host names plays both.</summary>
public enum NimbelEnvironment
{
    Development,
    Production,
}
