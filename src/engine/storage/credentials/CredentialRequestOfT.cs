namespace Scrapfall.Engine;

/// <summary>A call to the credential store that answers with a <typeparamref name="T"/>.</summary>
public sealed class CredentialRequest<T> : CredentialRequest
{
    readonly Task<T>? _work;
    readonly Action<CredentialRequest<T>>? _then;

    /// <param name="work">The call on its way to the store, or null where it is not asked.</param>
    internal CredentialRequest(Task<T>? work, T failure, long startedAt, Action<CredentialRequest<T>>? then)
        : base(startedAt)
    {
        _work = work;
        _then = then;
        Answer = failure;
    }

    /// <summary>What the store answered; what a failure answers until then, and where it did not answer.</summary>
    public T Answer { get; private set; }

    internal override bool HasReturned => _work is not { IsCompleted: false };

    internal override void End(CredentialOutcome outcome)
    {
        if (IsDone)
            return;

        if (outcome != CredentialOutcome.TimedOut && _work is { IsCompletedSuccessfully: true })
            Answer = _work.Result;
        else if (_work is { IsFaulted: true, Exception.InnerException: { } error })
            Log.Exception(error);
        Outcome = outcome;
        if (_then is not null)
            Log.Guard(this, _then);
    }
}
