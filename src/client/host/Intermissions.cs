namespace Scrapfall.Services;

/// <summary>Shows the intermissions that were asked for one at a time, in order.</summary>
sealed class Intermissions
{
    readonly Queue<Request> _requests = [];

    /// <param name="finished">Told whether the player waited to the end.</param>
    public void Add(bool rewarded, Action started, Action<bool> finished)
    {
        _requests.Enqueue(new Request(rewarded, started, finished));
        if (_requests.Count == 1)
            ShowFirst();
    }

    void ShowFirst()
    {
        var request = _requests.Peek();
        IntermissionCard.Show(request.Rewarded, waited =>
        {
            _requests.Dequeue().Finished(waited);
            if (_requests.Count > 0)
                ShowFirst();
        });
        request.Started();
    }

    sealed record Request(bool Rewarded, Action Started, Action<bool> Finished);
}
