/*
 * Collects the named values of an analytics event, sorted by type into strings, ints and doubles.
 * New starts an empty set, and each Set overload passes its own dictionary to Store, which
 * enforces the limit and returns the same object, so calls can be chained.
 */
namespace ZuboGames.Systems.Publishing;

/// <summary>The parts from which an analytics event is made.</summary>
public static class ZuboEvent
{
    /// <summary>An event's named values: at most four of each kind, which is all that the backend has slots for.</summary>
    public sealed class Params
    {
        public const int SlotsPerKind = 4;

        private readonly OrderedDictionary<string, string> _strings = [];
        private readonly OrderedDictionary<string, int> _ints = [];
        private readonly OrderedDictionary<string, double> _doubles = [];

        public IReadOnlyDictionary<string, string> StringVals => _strings;

        public IReadOnlyDictionary<string, int> IntVals => _ints;

        public IReadOnlyDictionary<string, double> DoubleVals => _doubles;

        /// <summary>
        /// Free text beside the slots: it does not count towards the limit, and a later
        /// CustomString replaces an earlier one.
        /// </summary>
        public string? CustomData { get; private set; }

        public static Params New() => new();

        public Params Set(string key, string value) => Store(_strings, key, value);

        public Params Set(string key, int value) => Store(_ints, key, value);

        public Params Set(string key, double value) => Store(_doubles, key, value);

        public Params CustomString(string data)
        {
            CustomData = data;
            return this;
        }

        private Params Store<T>(OrderedDictionary<string, T> values, string key, T value)
        {
            // Counted for each kind apart, so four strings still leave room for four ints. A fifth
            // value is logged and dropped rather than thrown, and the event goes out without it.
            if (values.Count < SlotsPerKind)
            {
                values[key] = value;
            }
            else
            {
                Log.Error("You cannot set more than 4 string values for event parameters.");
            }

            return this;
        }
    }
}
