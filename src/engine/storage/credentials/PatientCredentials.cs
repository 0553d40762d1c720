using System.Diagnostics;
using System.Threading;

namespace Scrapfall.Engine;

/// <summary>
/// The credential store as the game uses it: calls run one after another on a thread of their own, and end on the main
/// thread between frames, so that the window goes on while a locked store shows a prompt that no one answers. A call that
/// takes too long ends as timed out, and the store is not asked again in this run; what it was doing still ends in its own
/// time. Only the main thread uses it.
/// </summary>
public sealed class PatientCredentials(ICredentialStore store, TimeSpan patience, TimeProvider clock)
{
    /// <summary>How long the game waits on the store, long enough to unlock it at its prompt.</summary>
    public static readonly TimeSpan StandardPatience = TimeSpan.FromSeconds(10);

    readonly List<CredentialRequest> _pending = [];
    Task _last = Task.CompletedTask;
    volatile bool _gaveUp;

    /// <summary>Whether the system has no store, so that nothing can be kept.</summary>
    public bool IsMissing => store is NoCredentials;

    /// <summary>Asks for the secret kept under a name, which answers null when there is none or it cannot be read.</summary>
    /// <exception cref="ArgumentException">The name is not one that a secret may have.</exception>
    public CredentialRequest<string?> Read(string name, Action<CredentialRequest<string?>>? then = null) =>
        Call(name, () => store.Read(name), failure: null, then);

    /// <summary>Asks to keep a secret in place of any earlier one, which answers false when it was not kept.</summary>
    /// <inheritdoc cref="Read" path="/exception"/>
    public CredentialRequest<bool> Write(string name, string secret, Action<CredentialRequest<bool>>? then = null) =>
        Call(name, () => store.Write(name, secret), failure: false, then);

    /// <summary>Asks to forget a secret, which answers false when the store could not be reached.</summary>
    /// <inheritdoc cref="Read" path="/exception"/>
    public CredentialRequest<bool> Delete(string name, Action<CredentialRequest<bool>>? then = null) =>
        Call(name, () => store.Delete(name), failure: false, then);

    /// <summary>The end of the last call that went to the store, or of those queued behind it.</summary>
    internal Task Drained => _last;

    /// <summary>Ends the calls that the store has answered or that have waited too long, in the order they were made.</summary>
    public void RunDue()
    {
        // A callback may make new calls, which join the end of the list.
        for (var i = 0; i < _pending.Count;)
        {
            var request = _pending[i];
            if (request.HasReturned)
                End(i, _gaveUp ? CredentialOutcome.TimedOut : IsMissing ? CredentialOutcome.NoStore : CredentialOutcome.Answered);
            else if (clock.GetElapsedTime(request.StartedAt) >= patience)
                GiveUp(i);
            else
                i++;
        }
    }

    /// <summary>
    /// Waits a little for the calls on their way, at the end of a run, so that a password typed just before quitting is
    /// known to be kept, and ends those that have been answered. The wait ends where the store's patience would.
    /// </summary>
    public void Finish(TimeSpan longest)
    {
        var waited = Stopwatch.StartNew();
        while (_pending.Count > 0 && !_gaveUp)
        {
            var left = Min(longest - waited.Elapsed, patience - clock.GetElapsedTime(_pending[0].StartedAt));
            if (left <= TimeSpan.Zero || Task.WaitAny([_last], left) < 0)
                break;
            RunDue();
        }

        RunDue();
    }

    static TimeSpan Min(TimeSpan one, TimeSpan other) => one < other ? one : other;

    CredentialRequest<T> Call<T>(string name, Func<T> call, T failure, Action<CredentialRequest<T>>? then)
    {
        SecretNames.Checked(name);
        Task<T>? work = null;
        if (IsMissing)
        {
            // The store of a system that has none answers at once, without a thread.
            work = Task.FromResult(call());
        }
        else if (!_gaveUp)
        {
            // A call queued behind one that timed out is dropped, not made late.
            work = _last.ContinueWith(
                _ => _gaveUp ? failure : call(), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
            _last = work;
        }

        var request = new CredentialRequest<T>(work, failure, clock.GetTimestamp(), then);
        _pending.Add(request);
        return request;
    }

    void GiveUp(int first)
    {
        _gaveUp = true;
        Log.Warning($"The system's credential store has not answered in {patience.TotalSeconds:G3} s, and is not asked again.");
        for (var i = first; i < _pending.Count;)
            End(i, CredentialOutcome.TimedOut);
    }

    void End(int index, CredentialOutcome outcome)
    {
        var request = _pending[index];
        _pending.RemoveAt(index);
        request.End(outcome);
    }
}
