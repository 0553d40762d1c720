namespace Scrapfall.Engine;

/// <summary>
/// One call to the credential store, which runs on a thread of its own. It ends on the main thread, between frames, where
/// its callback runs, so that a store that waits on its user never holds the game up.
/// </summary>
public abstract class CredentialRequest
{
    private protected CredentialRequest(long startedAt) => StartedAt = startedAt;

    public CredentialOutcome Outcome { get; private protected set; }

    public bool IsDone => Outcome != CredentialOutcome.Pending;

    /// <summary>When the call was asked for, on the clock of the store that runs it.</summary>
    internal long StartedAt { get; }

    /// <summary>Whether the call has come back from the store, or never went to it.</summary>
    internal abstract bool HasReturned { get; }

    /// <summary>Takes the store's answer, or the failure where there is none, and runs the callback.</summary>
    internal abstract void End(CredentialOutcome outcome);
}
