using System.Text.Json;

namespace PrismPush.DevKit;

/// <summary>
/// A restart begins with what the player held at the drop, or at most a second before it, and at a quit with just that;
/// and every win's prize is paid exactly once, by its window or at the next start.
/// </summary>
/// <remarks>What the player holds is every key of <see cref="WrittenAtOnce"/> in the save, and the level under way.</remarks>
internal sealed class LedgerCheck : SoakCheck
{
    /// <summary>How long a change may take to reach the disk.</summary>
    public const double WriteWindowSeconds = 1;

    /// <summary>What a start makes of a value, beyond taking it from the disk.</summary>
    /// <remarks>It lays the cloud copy over the table, and the copy gives the perks' streak as ten at most.</remarks>
    private static readonly Dictionary<string, Func<object, object>> Restored = new()
    {
        [LevelSystem.MIN10_WIN_STREAK_SAVE_KEY] = streak => Math.Min((int)streak, LevelSystem.MIN10_STREAK_COUNT),
    };

    private readonly Journal _journal;

    /// <summary>What the player held lately, newest last; the oldest is what they held as the write window opened.</summary>
    private readonly List<(double Seconds, Holdings Holdings)> _recent = [];

    private bool _isRead;
    private bool? _endedOrderly;
    private double _endedAt;
    private string? _fault;
    private WinPrize? _owed;

    public LedgerCheck(TestGame game, Journal journal)
    {
        _journal = journal;
        game.Host.Stepped += _ => Remember();
    }

    public override void BeforeRun()
    {
        _isRead = false;

        // A power cut may leave what a write in the middle of a frame took to the disk.
        PowerCut.BeforeStep += Remember;

        // Registered before the game's own handler, and so called after it: once the cloud copy is laid over the file.
        EventManager.RegisterHandler<LoadServerDataEvent>(OnRead);
        EventManager.RegisterHandler<GameWonEvent>(OnWon);
        EventManager.RegisterHandler<CreateZuboTransactionEvent>(OnTransaction);
    }

    public override void AfterRun(bool wasOrderly) => (_endedOrderly, _endedAt) = (wasOrderly, _journal.Seconds);

    public override void AfterRestart()
    {
        Require(_fault is null, $"{_fault}");
        Require(_owed is null, $"The prize of the win on which the game closed is not paid at the start: {_owed}.");
    }

    public override void AfterAction() => Require(_fault is null, $"{_fault}");

    private static Holdings Read()
    {
        var save = Zubo.GetSystem<SaveSystem>();
        return new(
            save.Keys.Where(WrittenAtOnce.Covers).ToDictionary(key => key, key => Text(key, save.Get<object?>(key, null))),
            Preferences.GetInt(LevelSystem.LEVEL_SYSTEM_IS_GAME_PLAYING_SAVE_KEY) > 0,
            RefillClock());
    }

    /// <summary>A value as a start gives it back, and a record by its contents.</summary>
    private static string Text(string key, object? value) => Restored.GetValueOrDefault(key) is { } restore && value is not null
        ? $"{restore(value)}"
        : value is ISavedRecord ? JsonSerializer.Serialize(value, value.GetType()) : $"{value}";

    /// <summary>The refill clock counts only while hearts are missing; at full it follows the present.</summary>
    private static string? RefillClock()
    {
        var hearts = Zubo.GetSystem<SaveSystem>().Get(HealthSystem.CURRENT_HEALTH_SAVE_KEY, HealthSystem.DEFAULTH_MAX_HEARTH_AMOUNT);
        var most = Zubo.GetSystem<SaveSystem>().Get(BattlePassSystem.IS_GOLDEN_TICKET_BOUGHT_SAVE_KEY, false)
            ? HealthSystem.DEAULTH_GOLDEN_TICKET_BOUGHT_HEARTH_AMOUNT
            : HealthSystem.DEFAULTH_MAX_HEARTH_AMOUNT;
        return hearts < most ? Zubo.GetSystem<SaveSystem>().Get<object?>(HealthSystem.LAST_HEALTH_ADD_TIME_SAVE_KEY, null) as string : null;
    }

    private void Remember()
    {
        if (!_isRead)
        {
            return;
        }

        var now = (_journal.Seconds, Read());
        if (_recent is [.., var last] && last.Holdings == now.Item2)
        {
            return;
        }

        _recent.Add(now);
        while (_recent.Count > 1 && _recent[1].Seconds < _journal.Seconds - WriteWindowSeconds)
        {
            _recent.RemoveAt(0);
        }
    }

    private void OnRead(LoadServerDataEvent _)
    {
        if (_isRead)
        {
            return;
        }

        _isRead = true;
        var start = Read();
        if (_endedOrderly is { } wasOrderly && _recent is [.., var last])
        {
            var isKept = wasOrderly ? start.Keeps(last.Holdings) : HeldLately().Any(start.Keeps);
            _fault ??= isKept ? null : $"After a {(wasOrderly ? "quit" : "drop")} the game starts with {start.Diff(last.Holdings)}.";
        }

        _recent.Clear();
        _recent.Add((_journal.Seconds, start));
        _owed = WinPrize.Pending;
        _endedOrderly = null;
    }

    /// <summary>What the player held at any moment of the second before the end.</summary>
    private IEnumerable<Holdings> HeldLately() => _recent
        .Where((_, index) => index == _recent.Count - 1 || _recent[index + 1].Seconds >= _endedAt - WriteWindowSeconds)
        .Select(recent => recent.Holdings);

    private void OnWon(GameWonEvent _)
    {
        _fault ??= _owed is null ? null : $"A win's prize is never paid: {_owed}.";
        _owed = WinPrize.Pending;
        _fault ??= _owed is null ? "A win has no prize." : null;
    }

    private void OnTransaction(CreateZuboTransactionEvent transaction)
    {
        if (transaction.Source is not (WinPrize.Source or WinPrize.DoubledSource))
        {
            return;
        }

        var factor = transaction.Source == WinPrize.Source ? 1 : 2;
        _fault ??= _owed is null
            ? $"A win's prize is paid twice: {transaction.PriceAmount} coins for {transaction.Source}."
            : transaction.PriceAmount == factor * _owed.Coins ? null : $"{transaction.PriceAmount} coins are paid for {_owed}.";
        _owed = null;
        _journal.Count("prizes", transaction.Source);
    }

    /// <summary>What the player holds that a restart must keep.</summary>
    private sealed record Holdings(Dictionary<string, string> Values, bool IsLevelUnderWay, string? RefillClock)
    {
        public bool Equals(Holdings? other) => other is not null && Keeps(other) && other.Keeps(this);

        public override int GetHashCode() => HashCode.Combine(IsLevelUnderWay, RefillClock);

        /// <summary>Whether these hold what those held.</summary>
        /// <remarks>
        /// A key that those lack the player never held: a restart may give it the value that its owner reads while it is
        /// missing, as the cloud copy does, and only the owner knows that value.
        /// </remarks>
        public bool Keeps(Holdings held) => (IsLevelUnderWay, RefillClock) == (held.IsLevelUnderWay, held.RefillClock)
            && held.Values.All(pair => Values.GetValueOrDefault(pair.Key) == pair.Value);

        /// <summary>What differs, as this against that.</summary>
        public string Diff(Holdings that) => string.Join(", ", that.Values
            .Where(pair => Values.GetValueOrDefault(pair.Key) != pair.Value)
            .Select(pair => $"{pair.Key} {Values.GetValueOrDefault(pair.Key) ?? "missing"} for {pair.Value}")
            .Concat(IsLevelUnderWay == that.IsLevelUnderWay ? [] : [$"a level under way {IsLevelUnderWay} for {that.IsLevelUnderWay}"])
            .Concat(RefillClock == that.RefillClock ? [] : [$"the refill clock at {RefillClock} for {that.RefillClock}"]));
    }
}
