namespace NimbelSDK;

/// <summary>A model of which the SDK keeps a cloud copy. Its members are all that a copy or a collectible can reach.</summary>
public interface INimbelStorage
{
    /// <summary>The members by their JSON names, in the order in which they are written.</summary>
    IReadOnlyDictionary<string, StorageMember> Members { get; }

    /// <summary>Is told just before a new copy is kept on the device, so that what goes with it is in the same flush.</summary>
    void OnKeeping();
}
