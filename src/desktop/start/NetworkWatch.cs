using System.Net.NetworkInformation;

namespace Scrapfall.Desktop;

/// <summary>Whether the machine is on a network. The system is slow to say, so it is asked in the background.</summary>
sealed class NetworkWatch
{
    static readonly TimeSpan Interval = TimeSpan.FromSeconds(5);

    Task _asking = Task.CompletedTask;
    volatile bool _reachable = true;

    public bool IsReachable()
    {
        if (_asking.IsCompleted)
            _asking = Task.Run(Ask);
        return _reachable;
    }

    async Task Ask()
    {
        try
        {
            _reachable = NetworkInterface.GetIsNetworkAvailable();
        }
        catch (NetworkInformationException)
        {
            // Some sandboxes hide their interfaces; requests will find out for themselves.
            _reachable = true;
        }
        catch (Exception error)
        {
            // Nobody waits for this task, so what it does not say is lost.
            Log.Warning($"Whether the network is reachable cannot be told: {error.Message}");
            _reachable = true;
        }

        await Task.Delay(Interval);
    }
}
