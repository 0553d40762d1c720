namespace Scrapfall.Core;

/// <summary>Tells every <see cref="TextFontReassign"/> under its object when a font's glyphs have been rebuilt.</summary>
public sealed class TextFontFix : Component
{
    public void OnTextureRebuilt(Font font) => Owner.GetAllInChildren<TextFontReassign>().ForEach(text => text.UpdateFont(font));

    protected override void OnWake() => Font.TextureRebuilt += OnTextureRebuilt;

    protected override void OnDestroy() => Font.TextureRebuilt -= OnTextureRebuilt;
}
