/*
 * Draws one main league of the ladder and marks how far the player has come in it. The number of
 * divisions is fixed at construction and sets the dots and the badges in the bubble. SetDots and
 * SetSprites each compare this league's index with the player's position, and can be called again
 * whenever that changes.
 */
namespace ZuboGames.Game.Leagues;

/// <summary>One main league on the ladder: its badge over a dot for each division. A tap shows all its badges.</summary>
internal sealed class LeagueProgressPopUpHeaderLeagueElement : RectNode
{
    private const float CurrentScale = 1.2f;
    private const float ShineUpSeconds = 0.5f;
    private const float ShineDownSeconds = 0.15f;

    /// <summary>
    /// Index of the main league, counted from 0 upwards; a lower one than the player's has been
    /// passed.
    /// </summary>
    private readonly int _main;
    private readonly Image _shine = new(Art.Glow) { Color = Theme.Sunshine };
    private readonly Image[] _dots;
    private readonly InfoBubble _info;

    public LeagueProgressPopUpHeaderLeagueElement(int main, int divisions) : base(LeagueCategoryData.Of(main).Name)
    {
        var category = LeagueCategoryData.Of(main);
        var badges = Enumerable.Range(0, divisions).Select(division => Kit.Picture(category.GetLeagueSprite(division), 130));
        _main = main;
        _dots = [.. Enumerable.Range(0, divisions).Select(_ => Kit.Picture(Plates.Capsule, 22))];
        _info = new InfoBubble(Kit.Text($"{category.Name} League", Theme.CardHeading with { Size = 48 }), Kit.Row(badges));
        this.Sized(146, 170).Add(
            Kit.Pressable(_info.Show, _shine.Sized(230).At(0, 18).Scaled(0), Icon.At(0, 18)).Stretched(),
            StackGroup.Row(10, _dots).At(0, -64),
            _info);
    }

    public Image Icon { get; } = Kit.Picture(Art.Trophy, 112);

    /// <summary>Fills the dots of the divisions that a player in <paramref name="league"/> has reached.</summary>
    public void SetDots(LeaguePosition league)
    {
        foreach (var (division, dot) in _dots.Index())
        {
            // For a player in main league 2, division 1, league 1 has all its dots filled, league
            // 2 those of divisions 0 and 1, and league 3 none.
            var isReached = _main < league.Main || (_main == league.Main && division <= league.Division);
            dot.Color = isReached ? Theme.Sunshine : Hue.Violet.Main;
        }
    }

    /// <summary>Shows the badge of its division nearest to <paramref name="league"/>.</summary>
    public void SetSprites(LeaguePosition league)
    {
        var category = LeagueCategoryData.Of(_main);
        var isCurrent = _main == league.Main;
        // A league already passed shows its last badge, the current one that of the player's
        // division, and one still ahead its first.
        Icon.Sprite = _main < league.Main ? category.Badges[^1] : category.GetLeagueSprite(isCurrent ? league.Division : 0);
        Icon.Scaled(isCurrent ? CurrentScale : 1);
        ActivateShine(isCurrent);
    }

    public void ActivateShine(bool isOn)
    {
        // A tween still running would pull the scale the other way, so it is stopped before the
        // new one starts from the scale reached.
        _shine.KillTweens();
        _shine.TweenScale(isOn ? 1 : 0, isOn ? ShineUpSeconds : ShineDownSeconds).Unscaled();
    }
}
