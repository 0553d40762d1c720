namespace Scrapfall.Ui;

/// <summary>Reshapes a graphic that is one plain quad, and refuses any other.</summary>
public abstract class QuadEffect : Component, IMeshModifier
{
    const int QuadCorners = 6;

    readonly List<Vertex> list = [];

    public void ModifyMesh(Mesh mesh)
    {
        list.Clear();
        mesh.ReadCorners(list);
        if (list.Count != QuadCorners)
        {
            Log.Error("This effect works only on a simple image, which is one quad.");
            return;
        }
        mesh.Clear();
        Reshape(list, mesh);
    }

    /// <param name="corners">Those of the two triangles: bottom left, top left, top right; top right, bottom right, bottom left.</param>
    protected abstract void Reshape(List<Vertex> corners, Mesh mesh);

    /// <summary>Has the graphic take up a change of settings.</summary>
    protected void Invalidate() => Get<Graphic>()?.Invalidate();

    protected override void OnEnable() => Invalidate();

    protected override void OnDisable() => Invalidate();
}
