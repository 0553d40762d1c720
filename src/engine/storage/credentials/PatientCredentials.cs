using System.Runtime.ExceptionServices;
using System.Threading;

namespace Scrapfall.Engine;

/// <summary>
/// A store whose calls run one after another on a thread of their own, and which the game waits on for a while only: a
/// locked store may show a prompt that no one answers, and the game must not stand still behind it. A call that takes too
/// long counts as failed, and the store is not asked again in this run; what it was doing still ends in its own time.
/// </summary>
public sealed class PatientCredentials(ICredentialStore store, TimeSpan patience) : ICredentialStore
{
    readonly Lock _gate = new();
    Task _last = Task.CompletedTask;
    bool _gaveUp;

    public string? Read(string name) => Call(name, () => store.Read(name), failure: null);

    public bool Write(string name, string secret) => Call(name, () => store.Write(name, secret), failure: false);

    public bool Delete(string name) => Call(name, () => store.Delete(name), failure: false);

    T Call<T>(string name, Func<T> call, T failure)
    {
        SecretNames.Checked(name);
        if (_gaveUp)
            return failure;

        Task<T> task;
        lock (_gate)
        {
            task = _last.ContinueWith(_ => call(), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
            _last = task;
        }

        try
        {
            if (task.Wait(patience))
                return task.Result;
        }
        catch (AggregateException error) when (error.InnerException is { } cause)
        {
            ExceptionDispatchInfo.Throw(cause);
        }

        _gaveUp = true;
        Log.Warning($"The system's credential store has not answered in {patience.TotalSeconds:G3} s, and is not asked again.");
        return failure;
    }
}
