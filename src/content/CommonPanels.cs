namespace Scrapfall.Content;

/// <summary>What every screen shares: the toast, the tooltip, the dimming behind a page, the busy indicator and the sound.</summary>
static class CommonPanels
{
    const string MusicPath = "Audio/music";

    /// <summary>Music takes long to decode; begun while the window opens, it is ready by the first picture.</summary>
    public static void BeginDecodingMusic() => UResources.Load<AudioClip>(MusicPath)?.BeginDecoding();

    public static void Register()
    {
        Assets.RegisterTemplate(CommonTip.TemplatePath, Toast);
        Assets.RegisterTemplate(LongTimeTap.TemplatePath, Tooltip);
        Assets.RegisterTemplate(BGBlack.TemplatePath, () => Kit.Dimming().With<BGBlack>());
    }

    /// <summary>The layer above all pages.</summary>
    public static SceneObject Tips() => Kit.Layer("Tips", Depth.Tips, BusyIndicator(), Blackout()).With<ModTip>().With<LanguageFont>();

    public static SceneObject Audio() =>
        new SceneObject("Audio",
                Player(out var music, "Music", loop: UResources.Load<AudioClip>(MusicPath)),
                Player(out var effects, "Effects"),
                Player(out var voice, "Voice"))
            .With(new AudioManager { MusicPlayer = music, SfxPlayer = effects, VoicePlayer = voice, MusicList = [MusicPath] });

    /// <param name="loop">Runs from the start, also at volume 0, so that it is there when the player turns it back on.</param>
    static SceneObject Player(out AudioPlayer player, string name, AudioClip? loop = null) =>
        new SceneObject(name)
            .With(out player, new AudioPlayer { saveKey = $"{name}Vol" })
            .With(new AudioSource { Clip = loop, Loop = loop is not null });

    static SceneObject Toast() =>
        Kit.Group("Toast", Bubble(Theme.Well, out var text, Theme.Text, widest: 860).At(0, 380))
            .With(out var group, new CanvasGroup { BlocksPointer = false })
            .With(new CommonTip { CanvasGroup = group, Content = text });

    // Its own canvas lifts it above whatever lies over the badge it belongs to.
    static SceneObject Tooltip() =>
        Bubble(Theme.Card, out _, Theme.Ink, widest: 420)
            .With(new Canvas { OverrideSorting = true, SortingOrder = Depth.Tips })
            .With(new CanvasGroup { BlocksPointer = false })
            .With<KeepOnScreen>();

    static SceneObject Bubble(Sprite plate, out Label text, TextLook look, float widest) =>
        Kit.Plate("Bubble", plate, 0, 0, Kit.Text(out text, look.Wrapped, 0).Stretched(34, 22, 34, 26))
            .With(new ContentFitter { Padding = new Vector2(70, 48), WidestContent = widest });

    static SceneObject BusyIndicator() =>
        Kit.Group("WaitTip",
                Kit.Dimming(),
                Kit.Column(24,
                    Kit.Icon(Icons.Settings, 150).With(new Spin { DegreesPerSecond = -180 }),
                    Kit.Caption(LString.loading, Theme.Text, 600)))
            .With(out var group, new CanvasGroup { Alpha = 0 })
            .With(new WaitTip { CanvasGroup = group });

    static SceneObject Blackout() =>
        Kit.Group("Black").With(new Image { Color = Color.Black }).With(out CanvasGroup group).With(new Black { CanvasGroup = group });
}
