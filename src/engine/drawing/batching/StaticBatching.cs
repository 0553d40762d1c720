namespace Scrapfall.Engine;

/// <summary>Makes one mesh of many that look alike and never move against each other.</summary>
public static class StaticBatching
{
    /// <summary>The first renderer of each look takes over the meshes of the others, which are switched off.</summary>
    public static void Combine(SceneObject root)
    {
        var looks = root.GetAllInChildren<MeshRenderer>()
            .Where(renderer => renderer is { Enabled: true, Mesh: not null })
            .GroupBy(renderer => (renderer.Material, renderer.Color, renderer.SortingLayer, renderer.SortingOrder));
        foreach (var look in looks)
        {
            var keeper = look.First();
            var combined = new Mesh();
            foreach (var renderer in look)
            {
                Append(combined, renderer, keeper.Transform);
                renderer.Enabled = renderer == keeper;
            }
            keeper.Mesh = combined;
        }
    }

    static void Append(Mesh combined, MeshRenderer source, Transform space)
    {
        var first = combined.Vertices.Count;
        combined.Triangles.AddRange(source.Mesh!.Triangles.Select(index => first + index));
        foreach (var vertex in source.Mesh.Vertices)
            combined.Vertices.Add(vertex with { Position = space.PointToLocal(source.Transform.PointToWorld(vertex.Position)) });
    }
}
