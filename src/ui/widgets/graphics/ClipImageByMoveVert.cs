/*
 * Adds the four offsets to the corners handed over by the base class, and has the mesh rebuilt
 * when a late frame finds one changed.
 */
namespace Scrapfall.Ui;

/// <summary>Moves each corner of a plain image by an offset of its own.</summary>
public sealed class ClipImageByMoveVert : QuadEffect
{
    public Vector2 LT, LB, RT, RB;

    (Vector2, Vector2, Vector2, Vector2) _applied;

    protected override void Reshape(List<Vertex> corners, Mesh mesh)
    {
        // In the order of the two triangles; LB and RT come twice because both triangles share
        // those corners.
        ReadOnlySpan<Vector2> offsets = [LB, LT, RT, RT, RB, LB];
        for (var i = 0; i < offsets.Length; i++)
            corners[i] = corners[i] with { Position = corners[i].Position + new Vector3(offsets[i], 0) };
        mesh.AddCorners(corners);
    }

    protected override void OnLateFrame()
    {
        if (_applied != (LT, LB, RT, RB))
            Invalidate();
        _applied = (LT, LB, RT, RB);
    }
}
