namespace Scrapfall.Engine;

/// <summary>A run of triangles that one draw call can take: one sheet, one shader, one clip, one tone.</summary>
readonly record struct Batch(Sheet Sheet, Shader Shader, Rect Clip, Tone Tone, int FirstVertex, int FirstIndex)
{
    public bool Takes(Sheet sheet, Shader shader, Rect clip, Tone tone, int endVertex) =>
        sheet == Sheet && shader == Shader && clip == Clip && tone == Tone && endVertex - FirstVertex <= ushort.MaxValue;
}
