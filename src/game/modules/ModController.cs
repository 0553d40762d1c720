/*
 * Gathers the modules in OnWake, loads them in OnStart and saves them on pause, quit and
 * destruction, so one shutdown can save more than once.
 */
namespace Scrapfall.Gameplay;

/// <summary>Loads the feature modules on and under its object, and saves them whenever the game pauses or ends.</summary>
public sealed class ModController : _Game.GameModule.ModCtrl.Singleton<ModController>
{
    public IMod[] mods = [];
    public bool isLoad;

    public void LoadAllMod()
    {
        foreach (var mod in mods)
            mod.Load();
        Log.Info("Every game module is loaded.");
        isLoad = true;
    }

    public void SaveAllMod()
    {
        // Nothing is saved before loading: ModTryToUse would stamp the current time over the old
        // one and lose the time spent away.
        foreach (var mod in isLoad ? mods : [])
            mod.Save();
    }

    protected override void OnWake()
    {
        base.OnWake();
        mods = [.. Owner.GetAllInChildren<IMod>()];
    }

    protected override void OnStart() => LoadAllMod();

    protected override void OnPause(bool paused)
    {
        if (paused)
            SaveAllMod();
    }

    protected override void OnQuit() => SaveAllMod();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        SaveAllMod();
    }
}
