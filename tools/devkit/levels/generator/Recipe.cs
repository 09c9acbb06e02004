namespace PrismPush.DevKit.Levels;

/// <summary>What one generated level is to be like; the designer searches for a board that fits it.</summary>
internal sealed record Recipe
{
    public required int Seed { get; init; }

    public required Ground Ground { get; init; }

    /// <summary>The few shapes of the level; the first two are its motif, and have to be seen.</summary>
    public required BlockGroupType[] Shapes { get; init; }

    public required int[] Colors { get; init; }

    /// <summary>Colours without a door of their own, for doors that change colour.</summary>
    public required int[] SpareColors { get; init; }

    /// <summary>The mirror image of a group has the partner of its colour, rather than the same one.</summary>
    public required bool HasPartnerColors { get; init; }

    /// <summary>Groups of one colour keep together; otherwise they keep apart.</summary>
    public required bool IsClustered { get; init; }

    public required UnlockItemType[] Kinds { get; init; }

    public required bool HasRainbow { get; init; }

    public required double Fill { get; init; }

    public required Hardness Hardness { get; init; }

    public required int SetAsides { get; init; }

    /// <summary>With fewer set-aside moves than this, the level does not deserve its label.</summary>
    public int FewestSetAsides => Hardness switch { Hardness.VeryHard => 7, Hardness.Hard => 4, _ => 1 };

    /// <summary>The most set-aside moves that a player should have to see ahead.</summary>
    public int LongestKnot => 2 + (int)Hardness;

    /// <summary>The colour that a group's or a path's n-th image takes.</summary>
    public int ImageColor(int color, int image) =>
        HasPartnerColors && image is 1 or 2 && Array.IndexOf(Colors, color) is >= 0 and var at
            ? Colors[Math.Min(at ^ 1, Colors.Length - 1)]
            : color;
}
