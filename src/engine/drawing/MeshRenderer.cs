namespace Scrapfall.Engine;

/// <summary>Shows a mesh in the world, in units, textured by its material or else in its vertex colours alone.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    private protected override void Draw(Painter painter, in Brush brush)
    {
        if (Mesh is null)
            return;

        if (Material?.MainTexture is { } texture)
            painter.DrawRepeating(texture, Mesh, brush, Material.TextureOffset);
        else
            painter.DrawMesh(null, Mesh, brush, magnification: 1);
    }
}
