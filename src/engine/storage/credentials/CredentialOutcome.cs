namespace Scrapfall.Engine;

/// <summary>How a call to the credential store ended, so that a store that is slow is told apart from one that is missing.</summary>
public enum CredentialOutcome
{
    /// <summary>The call has not ended yet.</summary>
    Pending,

    /// <summary>The store answered; whether it did what was asked is in the answer.</summary>
    Answered,

    /// <summary>The store did not answer in time, in this call or an earlier one, and is not asked again in this run.</summary>
    TimedOut,

    /// <summary>The system has no store, so nothing was asked.</summary>
    NoStore,
}
