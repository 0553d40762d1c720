using System.Globalization;

namespace Scrapfall.Gameplay;

/// <summary>Notes the date on which the game was last started.</summary>
public sealed class ModSign : _Game.GameModule.ModCtrl.Singleton<ModSign>, IMod
{
    public void Load() =>
        EncryptedPrefs.SetString("last_saved_time_signIn", Time.LocalNow.ToString("yyyy-M-d", CultureInfo.InvariantCulture));

    public void Save()
    {
    }
}
