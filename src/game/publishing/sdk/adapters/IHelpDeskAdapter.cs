namespace NimbelSDK;

/// <summary>The help desk, once it is given to <see cref="NimbelCore.AddAdapters"/>.</summary>
public interface IHelpDeskAdapter
{
    void ShowFAQ();
}
