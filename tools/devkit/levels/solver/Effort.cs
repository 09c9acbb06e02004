namespace PrismPush.DevKit.Levels;

/// <summary>How hard the solver looks.</summary>
/// <param name="Breadth">The set-aside moves tried in each round.</param>
/// <param name="Orders">The situations that each round follows up for each number of exits.</param>
/// <param name="Patience">The set-aside moves in a row after which it gives up.</param>
/// <param name="TriesEveryPlace">Otherwise, pieces with much room are only set aside into corners.</param>
internal sealed record Effort(int Breadth, int Orders, int Patience, bool TriesEveryPlace)
{
    public static readonly Effort Glance = new(300, 16, 4, TriesEveryPlace: false);
    public static readonly Effort Careful = new(2500, 100, 5, TriesEveryPlace: true);
    public static readonly Effort Thorough = new(40_000, 3000, 7, TriesEveryPlace: true);

    /// <summary>Every order of exits, and no set-aside move: finding nothing proves that the level needs one.</summary>
    public static readonly Effort ExitsOnly = new(0, int.MaxValue, 0, TriesEveryPlace: false);
}
