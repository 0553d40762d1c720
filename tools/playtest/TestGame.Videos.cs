namespace Scrapfall.Playtest;

public sealed partial class TestGame
{
    public bool IsVideoShowing => Scene.Roots.Any(root => root.Get<IntermissionCard>() is not null);

    /// <summary>Sits out the video that has just been asked for, until the game has heard of its end.</summary>
    public void WatchVideo()
    {
        RunUntil(() => IsVideoShowing, limitSeconds: 1);
        RunUntil(() => !IsVideoShowing);
    }

    public void SkipVideo()
    {
        Click("WayOut/Skip");
        RunUntil(() => !IsVideoShowing, limitSeconds: 1);
    }
}
