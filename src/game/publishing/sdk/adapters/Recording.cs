/*
 * A bounded first-in, first-out buffer that forgets its oldest item to make room.
 */
namespace NimbelSDK;

/// <summary>The latest things that a stand-in was given, oldest first.</summary>
public sealed class Recording<T> : IReadOnlyCollection<T>
{
    private const int Capacity = 256;

    private readonly Queue<T> _items = new();

    public int Count => _items.Count;

    public void Add(T item)
    {
        // Evicting before adding keeps Count within 256: the 257th item pushes out the first.
        if (_items.Count == Capacity)
        {
            _items.Dequeue();
        }

        _items.Enqueue(item);
    }

    public IEnumerator<T> GetEnumerator() => _items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
