namespace Scrapfall.Engine;

/// <summary>How geometry is drawn. Any number of renderers and widgets may share one.</summary>
public sealed class Material(Shader shader)
{
    public Shader Shader { get; set; } = shader;

    public Color Color { get; set; } = Color.White;

    /// <summary>What a <see cref="MeshRenderer"/> shows; it repeats beyond its edges. Sprites and widgets bring their own.</summary>
    public Picture? MainTexture { get; set; }

    /// <summary>Added to the texture coordinates of a mesh, which scrolls <see cref="MainTexture"/>.</summary>
    public Vector2 TextureOffset { get; set; }

    /// <summary>Named numbers that travel with the material, for components to read.</summary>
    public IReadOnlyDictionary<string, float>? Settings { get; init; }

    internal Material Copy() => (Material)MemberwiseClone();
}
