namespace Scrapfall.Engine;

/// <summary>Shows a bitmap that was made or fetched while the game runs.</summary>
public class RawImage : Graphic
{
    public Texture? Texture
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Shows the bitmap as large as fits without distortion, instead of stretching it.</summary>
    public bool IsFitted
    {
        get;
        set => Change(ref field, value);
    }

    protected override Picture? Picture => Texture;

    private protected override float Magnification => IsFitted ? FittingScale : base.Magnification;

    protected override void BuildMesh(Mesh mesh) => mesh.AddQuad(IsFitted ? FittedArea : Rect.Area, Color.White, Mesh.WholePicture);
}
