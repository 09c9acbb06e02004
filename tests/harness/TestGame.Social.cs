namespace PrismPush.Harness;

public sealed partial class TestGame
{
    /// <summary>Plays frames until the tournaments can be asked for and the start-up's other requests are answered.</summary>
    public TestGame WaitForSocial() =>
        WaitUntil(() => Zubo.GetSystem<FrameworkSystem>().TournamentActiveAndInitialized).Wait(0.25f);

    /// <summary>Makes a request with a success and an error callback, and plays frames until one of them is called.</summary>
    public Reply<T> Ask<T>(Action<Action<T>, Action<string>> request)
    {
        Reply<T>? reply = null;
        Enter();
        request(value => reply ??= new(value, null), error => reply ??= new(default, error));
        WaitUntil(() => reply is not null, what: "an answer");
        return reply!;
    }

    /// <inheritdoc cref="Ask{T}"/>
    /// <returns>The error, if there was one.</returns>
    public string? Ask(Action<Action, Action<string>> request) =>
        Ask<bool>((succeed, fail) => request(() => succeed(true), fail)).Error;

    /// <summary>What a request was answered with.</summary>
    public sealed class Reply<T>(T? value, string? error)
    {
        public string? Error => error;

        public T Value => error is null ? value! : throw new ScriptFailedException($"The request failed: {error}");
    }
}
