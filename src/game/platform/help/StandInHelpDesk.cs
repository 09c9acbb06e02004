/*
 * Builds a scrolling list for each help chapter, lays them all in the same box, and lets the tabs
 * choose which one is active. Keys and values of the chapter table come in the same order, so a
 * tab's index is also the index of its list.
 */
namespace ZuboGames.Platform.Help;

/// <summary>Stands in for the help desk with a page that explains the game.</summary>
public sealed class StandInHelpDesk : IHelpDeskAdapter
{
    private static readonly TextStyle TitleStyle = StandInSheet.Heading with { Size = 46 };
    private static readonly TextStyle TextStyle = StandInSheet.Body with { Size = 36 };

    public void ShowFAQ()
    {
        StandInSheet? sheet = null;
        var chapters = HelpTopic.Chapters.Values.Select(topics => Kit.ScrollList(topics.Select(Row)).Stretched()).ToList();
        // Without this all chapters would start active, one over another.
        Turn(to: 0);
        // The variable is declared before this call because the button's lambda captures it, and
        // reads it only when clicked.
        sheet = StandInSheet.Open("Help desk", "How to play",
            Kit.Tabs(Turn, HelpTopic.Chapters.Keys).Wide(864),
            Kit.Box(900, 1140, chapters),
            StandInSheet.Button("Back to the game", () => sheet?.Close()));

        void Turn(int to) => chapters.ForEach(chapter => chapter.SetActive(chapter == chapters[to]));
    }

    private static Plaque Row(HelpTopic topic)
    {
        var row = new Plaque(Axis.Horizontal, Plates.Rounded, padding: 24, Theme.Gap).FillingAcross();
        row.Background.Color = StandInSheet.Mist;
        return row.Add(
            Kit.Picture(topic.Picture, 160),
            StackGroup.Column(6, Lines(topic.Title, TitleStyle), Lines(topic.Text, TextStyle)));
    }

    private static Label Lines(string text, TextStyle style) => new Label(text, style) { Alignment = Anchor.Left }.Wide(608);
}
