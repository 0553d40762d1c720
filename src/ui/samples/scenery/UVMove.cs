namespace Scrapfall.Ui;

/// <summary>Scrolls the texture of a renderer's material.</summary>
public sealed class UVMove : Component
{
    const string MainTexture = "_MainTex";

    /// <summary>In widths and heights of the texture a second.</summary>
    public Vector2 Speed;

    /// <summary>Which texture scrolls. The engine's materials have only the main one.</summary>
    public string PropertyName = MainTexture;

    /// <summary>The one on the same object, unless given.</summary>
    public Renderer? Renderer;

    /// <summary>Everything that uses the material scrolls, not just this renderer.</summary>
    public bool SharedMaterial = true;

    Vector2 _offset;

    protected override void OnWake() => Renderer ??= Get<Renderer>();

    protected override void OnFrame()
    {
        _offset += Speed * Time.Delta;
        if (Renderer?.Material is { } shared && PropertyName == MainTexture)
            (SharedMaterial ? shared : Renderer.OwnMaterial).TextureOffset = _offset;
        else
            Log.ErrorOnce($"{nameof(UVMove)} has no texture to scroll.");
    }
}
