namespace ZuboGames.Game.LevelElements;

/// <summary>Fails the level when it runs out before its group has left. A booster's hit defuses it.</summary>
public abstract class Bomb : LevelElement
{
    protected static readonly Color Alarm = new(1, 0, 0);

    protected static GameStateSystem GameState => Zubo.GetSystem<GameStateSystem>();

    /// <summary>Hidden from the explosion until a continue.</summary>
    protected Node BombModel { get; } = new("Bomb");

    public override bool AbsorbHit()
    {
        Deactivate();
        return true;
    }

    protected abstract void OnContinue(GameEndType failure);

    protected override void OnEnable() => Listen<LevelContinueEvent>(next =>
    {
        BombModel.SetActive(true);
        OnContinue(next.GameEndData.GameEndType);
    });

    protected void ShowExplosion()
    {
        BoardEffects.Explosion(BombModel.Position);
        PlaySoundEvent.Create(SoundType.TimerBombExplosion);
    }

    protected void StopPlay()
    {
        CustomGameEndEvent.Create();
        BombModel.SetActive(false);
        Zubo.GetSystem<CameraSystem>().MainCamera.Shake(duration: 1, frequencyGain: 2, amplitudeGain: 4);
    }
}
