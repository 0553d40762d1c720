namespace Scrapfall.Engine;

/// <summary>A run of triangles that one draw call can take: one sheet, one shader, one clip, one tone.</summary>
/// <param name="Exact">Every texel lies on one pixel, so that the nearest texel is as good as filtering and cheaper.</param>
readonly record struct Batch(Sheet Sheet, Shader Shader, Rect Clip, Tone Tone, bool Exact, int FirstVertex, int FirstIndex)
{
    public bool Takes(Sheet sheet, Shader shader, Rect clip, Tone tone, bool exact, int endVertex) =>
        sheet == Sheet && shader == Shader && clip == Clip && tone == Tone && exact == Exact && endVertex - FirstVertex <= ushort.MaxValue;
}
