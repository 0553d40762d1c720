namespace Scrapfall.Ui;

/// <summary>Plays an effect whenever its object appears.</summary>
public sealed class PlaySfxWhenEnabled : Component
{
    /// <summary>The effect's resource path.</summary>
    public string clip = "";

    protected override void OnEnable()
    {
        if (AudioManager.Ins.IsProvided())
            AudioManager.Ins.SfxPlayer.Play(clip);
    }
}
