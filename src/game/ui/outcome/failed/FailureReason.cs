namespace ZuboGames.Game.Outcome;

/// <summary>How one way to lose is told to the player.</summary>
/// <param name="Cause">What went wrong.</param>
/// <param name="Remedy">What a continue does about it, as the end of a sentence.</param>
public sealed record FailureReason(string Header, ArtSprite Picture, string Cause, string Remedy)
{
    private static readonly Dictionary<GameEndType, FailureReason> All = new()
    {
        [GameEndType.FailedOutOfTime] = new("Out of Time!", new("outcome/time"), "The clock ran out.", "get 20 more seconds"),
        [GameEndType.FailedBombExplode] =
            new("Bomb Exploded!", new("outcome/bomb"), "A bomb's timer ran out.", "give the bombs 20 more seconds"),
        [GameEndType.FailedCountBombExplode] =
            new("Count Bomb Exploded!", new("outcome/count-bomb"), "The dynamite hit zero.", "add 2 to its count"),
        [GameEndType.FailedGate] = new("Gate Fail!", new("outcome/gate"), "The gate you need is shut.", "open the shut gates"),
        [GameEndType.FailedCurtain] =
            new("Curtain Fail!", new("outcome/curtain"), "A closed curtain holds you up.", "open the closed curtains"),
        [GameEndType.FailedMovingDoorLock] =
            new("Door Lock Fail!", new("outcome/door-lock"), "The door you need is barred.", "move the lock along"),
        [GameEndType.FailedGateColorChanger] =
            new("Gate Color Fail!", new("outcome/door-color"), "No door has the right color.", "switch the doors' colors"),
        [GameEndType.FailedGateSizeChanger] =
            new("Gate Size Changer Fail!", new("outcome/door-size"), "The door is too narrow.", "change the doors' sizes"),
    };

    /// <summary>Null for an end that is no way to lose.</summary>
    public static FailureReason? Of(GameEndType failure) => All.GetValueOrDefault(failure);
}
