namespace ZuboGames.Platform.Links;

/// <summary>The phone's way of showing a web address.</summary>
public interface IUrlOpener
{
    void Open(Uri address);
}
