namespace PrismPush.Harness;

/// <summary>Is called around the logic of each frame that a <see cref="HeadlessHost"/> plays, with its world current.</summary>
public interface IFrameWatcher
{
    void BeforeFrame();

    void AfterFrame();
}
