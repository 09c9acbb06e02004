/*
 * Start and end events keep the set of armed boosters up to date. InputsHandler passes a pressed
 * block to Aim or a crate to TryAim, and a suitable target goes through Fire, which marks the
 * booster as at work and sends its click. Until that booster's end event arrives, IsAtWork makes
 * InputsHandler ignore further presses.
 */
namespace ZuboGames.Game.BoardInput;

/// <summary>While a booster is armed, makes the next press on something that suits it the booster's target.</summary>
internal sealed class BoosterAim : ListeningComponent
{
    /// <summary>
    /// Sorted by enum value, so Min follows the order in which Booster declares its members.
    /// </summary>
    private readonly SortedSet<Booster> _armed = [];
    private Booster? _atWork;

    /// <summary>Should several be armed, the first of these wins.</summary>
    private enum Booster { Rocket, Hammer, Minimizer, ColorVacuum }

    public bool IsArmed => _armed.Count > 0;

    /// <summary>A booster has its target and has not finished with it.</summary>
    public bool IsAtWork => _atWork is not null;

    /// <summary>
    /// Call only while IsArmed, since Min of an empty set is the default value, Rocket. Only the
    /// first armed booster is tried: with Rocket and Hammer armed, a group that the rocket can't
    /// take is not offered to the hammer.
    /// </summary>
    public void Aim(Block block)
    {
        var group = block.BlockGroup;
        switch (_armed.Min)
        {
            case Booster.Rocket when group.AvailableForRocket:
                Fire(Booster.Rocket, () => RocketClickEvent.Create(block));
                break;
            case Booster.Hammer when group.IsAvailableForBoosterUse:
                Fire(Booster.Hammer, () => HammerClickEvent.Create(group));
                break;
            case Booster.Minimizer when group.IsMinimizable:
                Fire(Booster.Minimizer, () => MinimizerClickEvent.Create(group));
                break;
            case Booster.ColorVacuum when !group.IsBlocker && group.IsAvailableForBoosterUse:
                Fire(Booster.ColorVacuum, () => ColorVacuumClickEvent.Create(group));
                break;
        }
    }

    /// <summary>Only the hammer can hit a crate.</summary>
    public bool TryAim(Crate crate)
    {
        // Looks for the hammer anywhere in the set, so it hits a crate even while Rocket, which
        // sorts first, is armed too.
        var hasHammer = _armed.Contains(Booster.Hammer);
        if (hasHammer)
        {
            Fire(Booster.Hammer, () => HammerClickEvent.Create(crate));
        }

        return hasHammer;
    }

    protected override void OnEnable()
    {
        Follow<RocketStartEvent, RocketEndEvent>(Booster.Rocket);
        Follow<HammerStartEvent, HammerEndEvent>(Booster.Hammer);
        Follow<MinimizerStartEvent, MinimizerEndEvent>(Booster.Minimizer);
        Follow<ColorVacuumStartEvent, ColorVacuumEndEvent>(Booster.ColorVacuum);
    }

    private void Follow<TStart, TEnd>(Booster booster) where TStart : CustomEvent where TEnd : CustomEvent
    {
        Listen<TStart>(_ => _armed.Add(booster));
        Listen<TEnd>(_ =>
        {
            _armed.Remove(booster);
            // Another booster's end leaves the one at work in place.
            _atWork = _atWork == booster ? null : _atWork;
        });
    }

    private void Fire(Booster booster, Action sendClick)
    {
        // Set before the click goes out, so that an end event raised during sendClick still clears
        // it.
        _atWork = booster;
        sendClick();
    }
}
