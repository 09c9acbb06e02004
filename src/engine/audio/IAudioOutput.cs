namespace PrismPush.Engine.Audio;

/// <summary>Where voices are heard. A host that provides none has a silent game.</summary>
public interface IAudioOutput
{
    void Start(Voice voice);
}
