namespace ZuboGames.Game.Boosters;

/// <summary>Explains the ladder: the gift of every step, with the player's own step lit.</summary>
public sealed class ButlersInfoPopUp : PlayPopUp
{
    protected override RectNode BuildPanel() => Kit.Dialog("Streak Gifts", CloseWithButton,
        Kit.Paragraph("Win levels in a row to start the next with free boosters. A loss starts you over!", Theme.Body),
        Kit.Column(Steps()).FillingAcross(),
        PlayButton());

    // Iterators of our own rather than queries over numbers and kinds, which would be compiled in the frame that opens this.
    private static IEnumerable<RectNode> Steps()
    {
        for (var step = ButlerSystem.MAX_STREAK; step >= 1; step--)
        {
            yield return BuildStep(step);
        }
    }

    /// <summary>Each kind of gift once, where it first comes, with how many of it the step gives.</summary>
    private static IEnumerable<RectNode> Gifts(WinStreakPrizeStage stage)
    {
        var shown = new List<int>();
        foreach (var kind in stage.BoosterTypes)
        {
            if (!shown.Contains((int)kind))
            {
                shown.Add((int)kind);
                yield return StackGroup.Row(
                    0, Kit.Picture(PreBoosterInfo.Of(kind).Icon, 108), Kit.Text($"x{stage.CountOf(kind)}", Theme.Outlined(52)));
            }
        }
    }

    private static Plaque BuildStep(int step)
    {
        var isSelected = step == ButlerSystem.Current.GetWinStreak();
        var stage = ButlerSystem.Current.GetWinStreakPrizeStage(step);
        return Kit.ListRow(
            isSelected ? Hue.Green : Hue.Cream,
            Parachute.OfStep(step, size: 146),
            Kit.Cell(step == 1 ? "1 win" : $"{step} wins", isSelected ? Hue.Green.Lettering(60) : Theme.CardHeading),
            Kit.Row(Gifts(stage))).Tall(180);
    }

    // A tap beside it goes back to the level start, as its close button does.
    protected override void Dismiss() => CloseWithButton();

    private void CloseWithButton()
    {
        OnBackgroundTap();
        PopUps.AddQueue<ButlerPopUp>();
    }
}
