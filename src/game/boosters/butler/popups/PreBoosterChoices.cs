namespace ZuboGames.Game.Boosters;

/// <summary>The card with both pre-boosters, on the pop-ups that come before a level and before a retry.</summary>
public sealed class PreBoosterChoices : Plaque
{
    public PreBoosterChoices(BasePopUp popUp) : base(Axis.Vertical, Plates.Card, new Edges(40, 34, 40, 58), Theme.Gap)
    {
        Elements = [new(ButlerSystem.Current.TimeIncreaser, popUp), new(ButlerSystem.Current.Rocket, popUp)];
        this.Named(nameof(PreBoosterChoices)).FillingAcross().Add(
            Kit.Text("Select boosters", Theme.CardHeading with { Size = 52 }),
            StackGroup.Row(90, Elements.Select(RectNode.Of)));
    }

    /// <summary>In the order in which they are introduced.</summary>
    public List<ButlerPopUpBoosterElement> Elements { get; }

    public void Initialize() => Elements.ForEach(element => element.Initialize());
}
