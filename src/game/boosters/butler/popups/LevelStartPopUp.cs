/*
 * Lays out the level's title, hardness tag, optional ladder and pre-booster tiles, and leads the
 * player through introductions one at a time. BuildPanel has to run before OnPreAppear, which
 * refreshes the tiles and queues a mask for each one in the Free state. A tap on a tile closes the
 * current mask and shows the next. A derived class that queues its own mask before calling the
 * base puts it ahead of the tiles'.
 */
namespace ZuboGames.Game.Boosters;

/// <summary>Comes between the play button and the level, to offer the pre-boosters and to introduce new ones.</summary>
public abstract class LevelStartPopUp : PlayPopUp
{
    private const float MaskDarkness = 0.65f;

    private readonly Queue<OnboardingMask> _onboarding = [];
    private PreBoosterChoices _choices = null!;

    /// <summary>What lies above the pre-boosters.</summary>
    protected virtual RectNode? BuildLadder() => null;

    protected sealed override RectNode BuildPanel()
    {
        var levels = Zubo.GetSystem<LevelSystem>();
        var hardness = levels.GetHardness(levels.CurrentLevel.ID);
        var tag = new HardnessTag();
        tag.Show(hardness);
        _choices = new PreBoosterChoices(this);
        _choices.Elements.ForEach(element => element.Tapped += CloseOnboarding);
        return Kit.Dialog($"Level {levels.HighestLevelNumber}", OnBackgroundTap, tag, BuildLadder(), _choices, PlayButton())
            .Colored(Hue.Violet, hardness.HueOr(Hue.Orange));
    }

    protected override void OnPreAppear()
    {
        base.OnPreAppear();
        // Sets each tile's State, which the filter below reads.
        _choices.Initialize();
        foreach (var element in _choices.Elements.Where(element => element.State == ButlerPopUpBoosterElement.StateType.Free))
        {
            QueueOnboarding(element.Root, $"{element.Info.Title}!\n{element.Info.Description}");
        }
    }

    protected void QueueOnboarding(RectNode target, string? text)
    {
        var mask = new OnboardingMask(target, text, MaskDarkness);
        Root.Add(RectNode.Of(mask));
        _onboarding.Enqueue(mask);
        // Shows the head of the queue, not the new mask, so that a later introduction waits its
        // turn.
        _onboarding.Peek().ShowOnboarding();
    }

    private void CloseOnboarding()
    {
        // With no introduction under way the queue is empty, and a tap on a tile changes nothing
        // here.
        if (_onboarding.TryDequeue(out var shown))
        {
            shown.CloseOnboarding();
            _onboarding.FirstOrDefault()?.ShowOnboarding();
        }
    }
}
