namespace ZuboGames.Game.Boosters;

/// <summary>Brings the hammer down on what the player touched.</summary>
public sealed class HammerBoosterController : BoosterController<Hammer, HammerClickEvent, HammerEndEvent>
{
    protected override void Use(HammerClickEvent click) =>
        Tool.Strike(click.HammerSmashable.AimPoint, click.HammerSmashable.HammerSmash, HammerEndEvent.Create);
}
