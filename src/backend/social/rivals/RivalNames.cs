/*
 * Turns an index from 0 to 999 into a name, for Rivals to hand out within each pool. The first 400
 * indexes write the 100 given names in four styles, and the other 600 pair 24 moods with 25
 * things. The index alone keeps names distinct; the seed only picks the digits or initial added to
 * a given name.
 */
namespace PrismPush.Backend.Social;

/// <summary>A thousand distinct names of the kinds that people give themselves in games.</summary>
internal static class RivalNames
{
    /// <summary>
    /// Must equal 4 * 100 + 24 * 25, so changing the length of a word list means changing this too.
    /// It is also the size of a rival pool.
    /// </summary>
    public const int Count = 1000;

    /// <summary>
    /// Matches the number of switch arms in At that use a given name; Nickname's index starts after
    /// them.
    /// </summary>
    private const int GivenLetterings = 4;

    private static readonly string[] GivenNames =
    [
        "Ada", "Aiko", "Alba", "Amara", "Anders", "Anouk", "Arjun", "Astrid", "Aylin", "Basil",
        "Bea", "Bianca", "Bruno", "Camila", "Carmen", "Cedric", "Chidi", "Clara", "Cosmo", "Dalia",
        "Dante", "Deniz", "Diego", "Dora", "Edda", "Elif", "Emeka", "Enzo", "Esme", "Ezra",
        "Farah", "Felix", "Fiona", "Freya", "Gael", "Gemma", "Greta", "Gus", "Hana", "Hugo",
        "Idris", "Ilse", "Imani", "Ines", "Ivo", "Jasper", "Joon", "Jorge", "Juno", "Kai",
        "Kemal", "Kenji", "Kira", "Lars", "Leila", "Lena", "Lucia", "Luka", "Maeve", "Malik",
        "Mateo", "Mei", "Milo", "Mina", "Nadia", "Nico", "Nina", "Noor", "Odile", "Olek",
        "Omar", "Otto", "Paloma", "Pavel", "Pia", "Priya", "Quinn", "Rafa", "Remy", "Rosa",
        "Rui", "Sana", "Selma", "Soren", "Suki", "Talia", "Teo", "Thea", "Tomas", "Uma",
        "Vera", "Viggo", "Wanda", "Wren", "Ximena", "Yara", "Yuki", "Yusuf", "Zara", "Zeno",
    ];

    private static readonly string[] Moods =
    [
        "Amber", "Bouncy", "Brave", "Breezy", "Cosy", "Dizzy", "Fuzzy", "Giddy", "Happy", "Jolly", "Lazy", "Lucky",
        "Mellow", "Minty", "Misty", "Nifty", "Peppy", "Quiet", "Rusty", "Sleepy", "Snowy", "Sunny", "Tiny", "Zesty",
    ];

    private static readonly string[] Things =
    [
        "Acorn", "Badger", "Bean", "Comet", "Crumb", "Dodo", "Finch", "Fox", "Gecko", "Kiwi", "Koala", "Lemon", "Llama",
        "Mango", "Moose", "Moth", "Noodle", "Olive", "Otter", "Owl", "Pebble", "Plum", "Puffin", "Waffle", "Yak",
    ];

    /// <summary>
    /// Index 205 gives style 2 and given name 5, so "Anouk" with an initial from A to T. Index 437
    /// falls through to Nickname(37).
    /// </summary>
    public static string At(int index, Seed seed)
    {
        var (style, given) = Math.DivRem(index, GivenNames.Length);
        var name = GivenNames[given];
        return style switch
        {
            0 => name,
            1 => $"{name}{10 + seed.Below(90)}",
            2 => $"{name} {(char)('A' + seed.Below(20))}.",
            3 => $"{name.ToLowerInvariant()}_{1 + seed.Below(9)}",
            _ => Nickname(index - GivenLetterings * GivenNames.Length),
        };
    }

    /// <summary>
    /// Reads the index as a row and column: 37 is mood 1 and thing 12, "BouncyLlama". The last
    /// index, 599, gives "ZestyYak".
    /// </summary>
    private static string Nickname(int index) => Moods[index / Things.Length] + Things[index % Things.Length];
}
