namespace ZuboGames.Game.PopUps;

/// <summary>Offers a full refill for coins, or one heart for watching an ad.</summary>
public sealed partial class NoHeartPopup : BasePopUp
{
}
