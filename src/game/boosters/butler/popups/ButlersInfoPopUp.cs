namespace ZuboGames.Game.Boosters;

/// <summary>Explains the ladder: the gift of every step, with the player's own step lit.</summary>
public sealed class ButlersInfoPopUp : PlayPopUp
{
    protected override RectNode BuildPanel() => Kit.Dialog("Streak Gifts", CloseWithButton,
        Kit.Paragraph("Win levels in a row to start the next with free boosters. A loss starts you over!", Theme.Body),
        Kit.Column(Enumerable.Range(1, ButlerSystem.MAX_STREAK).Reverse().Select(BuildStep)).FillingAcross(),
        PlayButton());

    private static RectNode BuildStep(int step)
    {
        var isSelected = step == ButlerSystem.Current.GetWinStreak();
        var stage = ButlerSystem.Current.GetWinStreakPrizeStage(step);
        var gifts = stage.BoosterTypes.Distinct()
            .Select(kind => StackGroup.Row(
                0, Kit.Picture(PreBoosterInfo.Of(kind).Icon, 108), Kit.Text($"x{stage.CountOf(kind)}", Theme.Outlined(52))));
        return Kit.ListRow(
            isSelected ? Hue.Green : Hue.Cream,
            Parachute.OfStep(step, size: 146),
            Kit.Cell(step == 1 ? "1 win" : $"{step} wins", isSelected ? Hue.Green.Lettering(60) : Theme.CardHeading),
            Kit.Row(gifts)).Tall(180);
    }

    // A tap beside it goes back to the level start, as its close button does.
    protected override void Dismiss() => CloseWithButton();

    private void CloseWithButton()
    {
        OnBackgroundTap();
        PopUps.AddQueue<ButlerPopUp>();
    }
}
