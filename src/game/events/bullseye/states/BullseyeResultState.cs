namespace ZuboGames.Game.Bullseye;

/// <summary>A finished race, which waits without limit for the player to close it on the board.</summary>
internal abstract class BullseyeResultState(BullseyeSystem race) : FeatureState
{
    protected override void OnEnter() => Listen<HomeScreenShowedEvent>(OnHomeScreenShowed);

    private void OnHomeScreenShowed(HomeScreenShowedEvent _)
    {
        if (race.ShowProgressPopUp)
        {
            Zubo.GetSystem<PopUpSystem>().AddQueue<BullseyeProgressPopUp>();
            race.ShowProgressPopUp = false;
        }
    }
}

/// <summary>The player's rank has a prize.</summary>
internal sealed class BullseyeWonState(BullseyeSystem race) : BullseyeResultState(race);

/// <summary>The player's rank has none.</summary>
internal sealed class BullseyeFailedState(BullseyeSystem race) : BullseyeResultState(race);
