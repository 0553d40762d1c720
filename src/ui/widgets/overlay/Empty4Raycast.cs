namespace Scrapfall.Ui;

/// <summary>Draws nothing, but while enabled catches every press on its rectangle.</summary>
public sealed class Empty4Raycast : Graphic
{
    protected override void BuildMesh(Mesh mesh)
    {
    }
}
