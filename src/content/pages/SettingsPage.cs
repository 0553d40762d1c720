namespace Scrapfall.Content;

/// <summary>The settings. The page is only as high as the rows that the configuration shows.</summary>
static class SettingsPage
{
    public static SceneObject Build()
    {
        var dialog = new SetDialog();
        var music = new MusicController();
        var sound = new SoundController();
        var frame = Kit.Frame(LString.SetDialog_BG_Title, Kit.BackButton(),
            Mute(out music.musicToggle, "Music", Icons.Music, LString.Settings_Music, music, music.OnMusicToggle),
            Mute(out sound.soundToggle, "Sound", Icons.Sound, LString.Settings_Sound, sound, sound.OnMusicToggle),
            Kit.Button("Connect", LString.Settings_Connect, null, Tone.Blue, Icons.Link, Kit.DialogInnerPixels)
                .With<SNSButton>()
                .As(out dialog.facebookBtn),
            Kit.Button("Feedback", LString.Settings_Feedback, dialog.OnFeedbackClick, Tone.Green, Icons.Mail, Kit.DialogInnerPixels)
                .As(out dialog.feedBackBtn),
            Kit.Text(out _, Theme.Prose.Sized(30).In(Theme.Steel), Kit.DialogInnerPixels).Named("Version").With<VersionControl>());
        return Kit.Group("SetDialog", Kit.Dimming(), frame.With(new FitToRows(frame.GetInChildren<LineLayout>()!)))
            .With(dialog)
            .With<PanelController>();
    }

    /// <summary>The toggle is on while the sound is off, so its switch shows the opposite.</summary>
    static SceneObject Mute(out Toggle toggle, string name, Sprite icon, string key, Component controller, Action onToggle)
    {
        var row = Kit.Card($"{name}Row", Kit.DialogInnerPixels, 150,
            Kit.Icon(icon, 96).Anchored(Anchor.Left, 32, 4),
            Kit.Caption(key, Theme.Ink.Sized(48).Left, 400).Anchored(Anchor.Left, 152, 4),
            Kit.Switch(out toggle, name, isReversed: true).Anchored(Anchor.Right, -32, 4).With(controller));
        toggle.Changed += _ => onToggle();
        return row;
    }
}
