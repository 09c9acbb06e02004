namespace PrismPush.Harness;

/// <summary>The game did not do what a script expected of it.</summary>
public sealed class ScriptFailedException(string message) : Exception(message);
