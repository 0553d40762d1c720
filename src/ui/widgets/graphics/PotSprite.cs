namespace LumPlugin;

/// <summary>A textured, coloured quad in the world. Changes show from the next frame.</summary>
public sealed class PotSprite : Component
{
    public Color Color = Color.White;

    /// <summary>One of its own, unless given. The sprite sets its shader and texture.</summary>
    public Material? material;

    readonly Mesh mesh = new();

    public Texture? Texture { get; set; }

    /// <summary>In pixels.</summary>
    public Vector2 Size { get; set; } = new(100);

    public bool Transparent { get; set; }

    Shader Shader => Transparent ? Shader.Transparent : Shader.Opaque;

    protected override void OnStart()
    {
        var renderer = Owner.GetOrAddComponent<MeshRenderer>();
        material ??= new Material(Shader);
        renderer.Mesh = mesh;
        renderer.Material = material;
    }

    protected override void OnLateFrame()
    {
        mesh.Clear();
        mesh.AddQuad(Rect.Around(Vector2.Zero, Size / Screen.PixelsPerUnit), Color, Mesh.WholePicture);
        material?.Shader = Shader;
        material?.MainTexture = Texture;
    }
}
