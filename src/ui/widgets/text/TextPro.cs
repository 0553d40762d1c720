using System.Runtime.InteropServices;

namespace _UI.GameScript.Util.UI;

/// <summary>A label that can run downward: each of its lines becomes a column, from right to left.</summary>
public sealed class TextPro : Label
{
    /// <summary>The distances between columns and between characters, as of the last vertical layout.</summary>
    public float lineSpace = 1, textSpace = 1;

    /// <summary>The centre of the first character, as of the last vertical layout.</summary>
    public float xOffset, yOffset;

    public bool m_Virtical
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Rearranges the mesh that the ordinary layout has just built.</summary>
    public void VirticalText(Mesh toFill)
    {
        var halfSize = Style.Size / 2;
        lineSpace = textSpace = Style.LineSpacing * Style.Size;
        xOffset = Rect.SizeDelta.X / 2 - halfSize;
        yOffset = Rect.SizeDelta.Y / 2 - halfSize;
        var lines = Layout.Lines;
        for (var column = 0; column < lines.Count; column++)
        {
            // The break or blank that ends a line takes no place, but a line of ideographs wraps without either.
            var (start, end, _) = lines[column];
            if (char.IsWhiteSpace(Text[end - 1]))
                end--;
            for (var i = start; i < end; i++)
                modifyText(toFill, i, i - start, column);
        }
    }

    /// <summary>Moves the quad of character <paramref name="i"/> to a row of a column.</summary>
    public void modifyText(Mesh mesh, int i, int charYPos, int charXPos)
    {
        var corners = CollectionsMarshal.AsSpan(mesh.Vertices).Slice(4 * i, 4);
        var target = new Vector3(xOffset - charXPos * lineSpace, yOffset - charYPos * textSpace, 0);
        var shift = target - (corners[0].Position + corners[2].Position) / 2;
        foreach (ref var corner in corners)
            corner.Position += shift;
    }

    protected override void BuildMesh(Mesh mesh)
    {
        base.BuildMesh(mesh);
        if (m_Virtical)
            VirticalText(mesh);
    }
}
