namespace PrismPush.Tests;

/// <summary>A test that needs a virtual screen, which only Linux has.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "It needs Xvfb.";
}
