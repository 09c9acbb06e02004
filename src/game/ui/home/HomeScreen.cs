/*
 * Runs the home screen's cycle: Init fills in the coming levels, Show raises the screen and
 * announces it, and HideAndPlay uncovers the board. The play button and PlayLevelEvent both lead
 * to HideAndPlay, but the button stops at the butler's pop-up when that system has a feature
 * enabled. IsShown is static, so other code can ask without holding the screen.
 */
namespace ZuboGames.Game.Home;

/// <summary>The screen between levels. The next level is already loaded behind it, so to play is only to hide it.</summary>
public sealed partial class HomeScreen : ListeningView
{
    private static readonly PerRun<bool> Shown = new();

    public static bool IsShown => Shown.Value;

    private static LevelSystem Levels => Zubo.GetSystem<LevelSystem>();

    private static PopUpSystem PopUps => Zubo.GetSystem<PopUpSystem>();

    public void Init(int levelIndex)
    {
        // Needs Build to have run, since the button is reached through _homePanel.
        PlayLevelButton.SetStatu(levelIndex, Levels.GetHardness(levelIndex));
        _homePanel.Levels.SetLevels(levelIndex);
    }

    public void Show()
    {
        Node.SetActive(true);
        Node.BringToFront();
        Shown.Value = true;
        HomeScreenShowedEvent.Create().Send();
    }

    /// <summary>Lets the loaded level be played, or offers hearts to a player who has none.</summary>
    public void HideAndPlay()
    {
        if (!CheckHearts())
        {
            return;
        }

        // Cleared before the events go out, so that a listener that reads IsShown finds the screen
        // already gone.
        Shown.Value = false;
        HomeScreenHidedEvent.Create().Send();
        LevelBoardShownEvent.Create().Send();
        Node.SetActive(false);
        // Only a player whose highest level is still 1 gets the drag hint.
        if (Levels.HighestLevelNumber == 1)
        {
            Zubo.GetSystem<TutorialSystem>().ForceGet<CustomHandTutorial>().Appear();
        }
    }

    public void ShowShopPanel() => BottomUI.SelectButton(BottomButtonType.Shop);

    protected override void OnEnable() => Listen<PlayLevelEvent>(_ => HideAndPlay());

    private static bool CheckHearts()
    {
        if (Zubo.GetSystem<HealthSystem>().CanPlay)
        {
            return true;
        }

        Log.Info("no more healt");
        PopUps.AddQueue<NoHeartPopup>();
        return false;
    }

    private void LevelButtonClicked()
    {
        // Without the butler, HideAndPlay checks the hearts itself. With it, they are checked
        // here, so that a player with none is offered hearts instead of the level start pop-up,
        // and the screen stays.
        if (!ButlerSystem.Current.IsEnabledWithAtLeastOneFeature)
        {
            HideAndPlay();
            PlaySoundEvent.Create(SoundType.ButtonClick);
        }
        else if (CheckHearts())
        {
            ButlerSystem.Current.QueueLevelStartPopUp();
        }
    }
}
