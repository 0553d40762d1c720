namespace Scrapfall.Ui;

/// <summary>Keeps a graphic's masking settings where a debugger can see them. It has the graphic rebuilt every frame.</summary>
public sealed class DebugStencilInfo : Component
{
    public Material? mat;
    public string matName = "";

    /// <summary>The material's comparison and operation, as whole numbers and as stored.</summary>
    public int comp, pass;
    public float compF, passF;

    /// <summary>The material's reference value, write mask and read mask.</summary>
    public float stencil, w, r;

    /// <summary>How many clips lie between the object and the canvas that sorts it.</summary>
    public int stencil_Calc;

    public void OnValidate()
    {
        if (Get<Graphic>() is { } graphic)
        {
            mat = graphic.Material;
            matName = (mat?.Shader ?? Shader.Transparent).Name;
            stencil = Setting("_Stencil");
            w = Setting("_StencilWriteMask");
            r = Setting("_StencilReadMask");
            compF = comp = (int)Setting("_StencilComp");
            passF = pass = (int)Setting("_StencilOp");
            graphic.Invalidate();
        }
        stencil_Calc = ClipsAbove(Transform);
    }

    protected override void OnFrame() => OnValidate();

    static int ClipsAbove(Transform node) =>
        node.Parent is not { } parent || node.Owner.Get<Canvas>() is { OverrideSorting: true }
            ? 0
            : ClipsAbove(parent) + (parent.Owner.Get<RectClip>() is { Enabled: true } ? 1 : 0);

    float Setting(string name) => mat?.Settings?.GetValueOrDefault(name) ?? 0;
}
