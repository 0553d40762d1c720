namespace Scrapfall.Gameplay;

/// <summary>Tells the game controller, every frame, whether the hammers or the shaft under the factories are jammed.</summary>
public sealed class FullAreaController : Component
{
    public FullArea[] madeFullAreas = [];
    public FullArea hammerFullAreas = null!;

    /// <summary>Forgets an object in every area.</summary>
    public void BreakCheck(SceneObject obj)
    {
        foreach (var area in madeFullAreas)
            area.FullMap.Remove(obj);
        hammerFullAreas.FullMap.Remove(obj);
    }

    protected override void OnFrame()
    {
        GameController.Ins.SetFull(isHammer: true, hammerFullAreas.CheckJam());
        GameController.Ins.SetFull(isHammer: false, Array.Exists(madeFullAreas, static area => area.CheckJam()));
    }
}
