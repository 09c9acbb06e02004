namespace ZuboGames.Game.Boosters;

/// <summary>A parachute with the gift of a ladder step in its basket, or with a light ball under it.</summary>
public sealed class Parachute : RectNode
{
    private Parachute(Sprite canopy, float size, params IEnumerable<Node> cargo) : base(nameof(Parachute)) =>
        this.Sized(size * 0.86f, size).Add(Kit.Picture(canopy, size * 0.86f).At(0, size * 0.08f)).Add(cargo);

    /// <summary>Below the first step it shows the first, as what the next win brings.</summary>
    public static Parachute OfStep(int winStreak, float size)
    {
        var step = Math.Clamp(winStreak, 1, ButlerSystem.MAX_STREAK);
        var gifts = ButlerSystem.Current.GetWinStreakPrizeStage(step).BoosterTypes;

        // A plain loop: a query over the kinds would be compiled in the frame that first shows a parachute.
        var cargo = new List<Node>(gifts.Count + 1);
        for (var index = 0; index < gifts.Count; index++)
        {
            cargo.Add(Gift(gifts[index], place: index - (gifts.Count - 1) / 2f, size));
        }

        cargo.Add(Kit.Picture(Art.Basket, size * 0.46f).At(0, size * -0.38f));
        return new(Art.Canopies[step - 1], size, cargo);
    }

    public static Parachute OfLightBall(Sprite ball, float size) =>
        new(Art.LightBallCanopy, size, Kit.Picture(ball, size * 0.5f).At(0, size * -0.27f));

    private static Image Gift(ButlerSystem.BoosterType kind, float place, float size)
    {
        // The rocket is drawn on the slant.
        var upright = kind == ButlerSystem.BoosterType.Rocket ? 45 : 0;
        return Kit.Picture(PreBoosterInfo.Of(kind).Icon, size * 0.25f)
            .At(place * size * 0.1f, size * (-0.17f - 0.008f * place * place)).Turned(upright - place * 12);
    }
}
