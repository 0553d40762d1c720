using SkiaSharp;

namespace Scrapfall.Engine;

/// <summary>A typeface, with others behind it for the characters it lacks. The system's fonts are the last resort.</summary>
public sealed class Font : Asset
{
    static readonly PerRun<Font> SystemFont = new(() => new Font { Name = "Arial.ttf" });
    static readonly PerRun<Font> DefaultOfRun = new(() => SystemFont.Value);
    static readonly PerRun<Action<Font>?> RebuildListeners = new();

    readonly SKTypeface[] _faces;
    readonly Dictionary<int, Glyph> _glyphs = [];

    Font(params SKTypeface[] faces) => _faces = faces;

    /// <summary>Raised when the rasters of a font's glyphs have been thrown away, as after a change of window size.</summary>
    public static event Action<Font> TextureRebuilt
    {
        add => RebuildListeners.Value += value;
        remove => RebuildListeners.Value -= value;
    }

    /// <summary>The font of every text that names none.</summary>
    public static Font Default
    {
        get => DefaultOfRun.Value;
        set => DefaultOfRun.Value = value;
    }

    /// <summary>A font without faces of its own: it draws whatever the default font or the system has.</summary>
    public static Font BuiltIn => SystemFont.Value;

    public static Font FromBytes(byte[] bytes) =>
        new(SKTypeface.FromData(SKData.CreateCopy(bytes)) ?? throw new InvalidDataException("This is not a font."));

    /// <summary>A font that tries this one first, then the others in order.</summary>
    public Font WithFallbacks(params IEnumerable<Font> others) =>
        new([.. _faces, .. others.SelectMany(font => font._faces)]) { Name = Name };

    /// <summary>Whether the character can be drawn without help from the system's fonts.</summary>
    public bool Has(int codePoint) => _faces.Any(face => Glyph.IsIn(face, codePoint));

    internal static void AnnounceTextureRebuilt() => Log.Guard(() => RebuildListeners.Value?.Invoke(Default));

    /// <summary>The character's glyph; null while the system's fonts are being searched for it, when it is drawn without.</summary>
    internal Glyph? GlyphOf(int codePoint)
    {
        if (_glyphs.TryGetValue(codePoint, out var glyph))
            return glyph;

        var face = _faces.Concat(Default._faces).FirstOrDefault(face => Glyph.IsIn(face, codePoint));
        if (face is null && !SystemFonts.TryFind(codePoint, out face))
            return null;

        // Where no font has it, the first face draws its sign for a missing character.
        return _glyphs[codePoint] = new Glyph(face ?? _faces.FirstOrDefault(SKTypeface.Default), codePoint);
    }
}
