namespace PrismPush.Engine.Audio;

/// <summary>Where voices are heard. A host that provides none has a silent game.</summary>
public interface IAudioOutput
{
    void Start(Voice voice);

    /// <summary>Takes the output up afresh, in case something outside the game has disturbed it. The voices play on.</summary>
    void Reset();
}
