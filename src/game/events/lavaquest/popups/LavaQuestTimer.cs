/*
 * Reads the time left on each update, but rewrites the label only when the whole second has
 * changed.
 */
namespace ZuboGames.Game.LavaQuests;

/// <summary>A clock that counts down what is left of the quest's current period.</summary>
public sealed class LavaQuestTimer : View
{
    private Pill _pill = null!;
    /// <summary>
    /// No countdown of zero or more matches -1, so the first update writes the text.
    /// </summary>
    private long _shownSeconds = -1;

    protected override void Build()
    {
        _pill = Kit.Timer(width: 310);
        Root.Sized(_pill.Width, _pill.Height).Add(_pill);
    }

    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate()
    {
        var left = LavaQuestSystem.Instance.GetLeftTime();
        if ((long)left.TotalSeconds != _shownSeconds)
        {
            (_shownSeconds, _pill.Label.Text) = ((long)left.TotalSeconds, left.GetHoursAndMinutesAndSeconds());
        }
    }
}
