namespace Scrapfall.Ui;

/// <summary>Has the texts of a font set afresh, once a frame at most, after the font's glyphs were thrown away.</summary>
public sealed class UIFontDirty : Component
{
    static readonly PerRun<UIFontDirty?> m_Instance = new();

    readonly List<FontUpdateNode> m_FontUpdateList = [];

    public void OnFontTextureRebuilt(Font font)
    {
        if (m_FontUpdateList.Find(node => node.font == font) is { } known)
            known.Validate();
        else
            m_FontUpdateList.Add(new FontUpdateNode(font));
    }

    protected override void OnWake()
    {
        if (m_Instance.Value.IsAlive())
            Owner.Destroy();
        else
            m_Instance.Value = this;
    }

    protected override void OnStart() => Font.TextureRebuilt += OnFontTextureRebuilt;

    protected override void OnLateFrame()
    {
        foreach (var node in m_FontUpdateList)
        {
            if (node.NeedUpdate)
                Label.RebuildAll(node.font);
            node.Invalidate();
        }
    }

    protected override void OnDestroy() => Font.TextureRebuilt -= OnFontTextureRebuilt;

    /// <summary>A font, and whether its texts are still to be set afresh.</summary>
    sealed class FontUpdateNode(Font rebuilt)
    {
        readonly Font m_FontRebuilt = rebuilt;
        bool m_FontTextureRebuilt = true;

        public Font font => m_FontRebuilt;

        public bool NeedUpdate => m_FontTextureRebuilt;

        public void Validate() => m_FontTextureRebuilt = true;

        public void Invalidate() => m_FontTextureRebuilt = false;
    }
}
