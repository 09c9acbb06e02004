namespace PrismPush.Desktop;

/// <summary>A reason why the program cannot start, put in one line for the person who started it.</summary>
internal sealed class LaunchException(string message) : Exception(message);
