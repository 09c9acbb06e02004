/*
 * Checks that preparing serializer options ahead of their first use changes nothing in the JSON
 * they write or read. The tests put one set of options through JsonRehearsal, leave another fresh,
 * and compare the output of both for the same values. The nested kinds supply the awkward cases:
 * enum keys, a renamed property, a tree within itself, an abstract type, and constructors that
 * throw or count their calls.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace PrismPush.Tests;

public class JsonRehearsalTests
{
    public enum Shade { Dark, Light }

    public abstract record Part(int Size);

    public sealed record Leaf(string Name, Shade Shade, DateTime When, double? Weight);

    public sealed record Tree(
        [property: JsonPropertyName("_leaves")] IReadOnlyList<Leaf> Leaves,
        Dictionary<Shade, Leaf[]> ByShade,
        Dictionary<string, int> Counts,
        Tree? Next,
        Part? Abstract);

    /// <summary>
    /// Names of five characters or fewer are refused, so an instance made up with a short or
    /// missing name fails in its constructor.
    /// </summary>
    public sealed class Refuses
    {
        public Refuses(string name) => Name = name.Length > 5 ? name : throw new KeyNotFoundException(name);

        public string Name { get; }
    }

    /// <summary>
    /// Made is static and must still be 0 when the test of Describe reads it, so no other test may
    /// construct this kind.
    /// </summary>
    public sealed class Counted : Leafless
    {
        public Counted() => Made++;

        public static int Made { get; private set; }

        public string Name => "counted";
    }

    public abstract class Leafless
    {
        public int Depth => 1;
    }

    private static readonly Tree Sample = new(
        [new("oak", Shade.Light, new(2027, 1, 4, 9, 0, 0, DateTimeKind.Utc), 0.5)],
        new() { [Shade.Dark] = [new("yew", Shade.Dark, default, null)] },
        new() { ["a"] = 1 },
        new([], [], [], null, null),
        null);

    /// <summary>
    /// Makes a new instance per call, because serializer options cache what they learn about types
    /// and lock on first use; shared options would spoil the comparison with fresh ones.
    /// </summary>
    private static JsonSerializerOptions Options() => new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        Converters = { new JsonStringEnumConverter() },
    };

    [Fact]
    public void Rehearsed_options_write_and_read_exactly_as_fresh_ones()
    {
        var (fresh, rehearsed) = (Options(), Options());
        JsonRehearsal.Rehearse(rehearsed, typeof(Tree), typeof(List<Leaf>));

        var written = JsonSerializer.Serialize(Sample, rehearsed);
        Assert.Equal(JsonSerializer.Serialize(Sample, fresh), written);
        // Records compare their lists and dictionaries by reference, so the trees read back are
        // compared by their JSON instead.
        Assert.Equal(
            JsonSerializer.Serialize(JsonSerializer.Deserialize<Tree>(written, fresh), fresh),
            JsonSerializer.Serialize(JsonSerializer.Deserialize<Tree>(written, rehearsed), rehearsed));
    }

    [Fact]
    public void Options_rehearsed_for_objects_write_any_value_given_as_an_object_exactly_as_fresh_ones()
    {
        var (fresh, rehearsed) = (Options(), Options());
        JsonRehearsal.RehearseAsObjects(rehearsed, typeof(Tree), typeof(List<Leaf>));

        // The third value is a lazy query, whose runtime type is not among those rehearsed, and
        // must still be written alike.
        object[] values = [Sample, Sample.Leaves.ToList(), Sample.Leaves.Select(leaf => leaf with { Weight = 2 })];
        Assert.Equal(
            values.Select(value => JsonSerializer.Serialize(value, fresh)),
            values.Select(value => JsonSerializer.Serialize(value, rehearsed)));
    }

    [Fact]
    public void A_described_kind_is_never_made_and_is_written_as_by_fresh_options()
    {
        var (fresh, described) = (Options(), Options());
        JsonRehearsal.Describe(described, typeof(Counted), typeof(Refuses));
        Assert.Equal(0, Counted.Made);

        Assert.Equal(
            JsonSerializer.Serialize<object>(new Counted(), fresh),
            JsonSerializer.Serialize<object>(new Counted(), described));
    }

    [Fact]
    public void A_kind_that_cannot_be_made_up_is_left_to_its_first_use()
    {
        var options = Options();
        // The first two kinds cannot be made up; Tree comes last to show that they do not stop the
        // rest.
        JsonRehearsal.Rehearse(options, typeof(Refuses), typeof(Part), typeof(Tree));

        Assert.Equal("""{"Name":"a long name"}""", JsonSerializer.Serialize(new Refuses("a long name"), options));
        Assert.Equal("oak", JsonSerializer.Deserialize<Tree>(JsonSerializer.Serialize(Sample, options), options)!.Leaves[0].Name);
    }
}
