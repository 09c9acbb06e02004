namespace PrismPush.Engine.UI;

/// <summary>A picture that the host can draw sharply at any size.</summary>
public abstract class Sprite
{
    private protected Sprite()
    {
    }
}
