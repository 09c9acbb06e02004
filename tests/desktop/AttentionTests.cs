/*
 * Replays short histories of window reports into an Attention and checks its answer to the last
 * one. A game counts as in front from the start, and begins to follow the focus only after a press
 * made while it is focused; being minimised puts it behind even before that.
 */
using PrismPush.Desktop;

namespace PrismPush.Tests;

public sealed class AttentionTests
{
    [Theory]
    [InlineData("never focused", true)]
    [InlineData("focused, then not", true)]
    [InlineData("focused and used, then not", false)]
    [InlineData("focused and used, then not, then focused", true)]
    [InlineData("used while another window had the focus, then focused and not", true)]
    [InlineData("focused and used, then minimised", false)]
    [InlineData("minimised at once", false)]
    public void A_game_starts_as_focused_and_follows_the_focus_once_the_player_has_used_it(string what, bool isInFront)
    {
        (bool Focused, bool Minimised, bool Pressed)[] reports = what switch
        {
            "never focused" => [(false, false, false), (false, false, true)],

            // As when another copy, started a moment before, takes the focus back while this one boots.
            "focused, then not" => [(true, false, false), (false, false, false)],
            "focused and used, then not" => [(true, false, false), (true, false, true), (false, false, false)],
            "focused and used, then not, then focused" => [(true, false, true), (false, false, false), (true, false, false)],
            "used while another window had the focus, then focused and not" =>
                [(false, false, true), (true, false, false), (false, false, false)],
            "focused and used, then minimised" => [(true, false, true), (true, true, false)],
            _ => [(false, true, false)],
        };

        var attention = new Attention();
        var answer = false;
        // One object takes the reports in order, since it must remember whether a press came with
        // the focus. In (false, false, true), (true, false, false), (false, false, false) the
        // press came without it, so the last report still answers true.
        foreach (var (focused, minimised, pressed) in reports)
        {
            answer = attention.IsInFront(focused, minimised, pressed);
        }

        Assert.Equal(isInFront, answer);
    }
}
