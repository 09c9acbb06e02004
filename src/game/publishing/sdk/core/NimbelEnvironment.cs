namespace NimbelSDK;

/// <summary>Which of the publisher's deployments a client speaks to.</summary>
public enum NimbelEnvironment
{
    Development,
    Production,
}
