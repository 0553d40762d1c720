namespace Scrapfall.Ui;

/// <summary>Greys out widgets that cannot be used at the moment.</summary>
public static class UIGrey
{
    const string ShaderName = "UI/Default-Grey";

    static readonly PerRun<Material?> Shared = new();

    /// <summary>Null, so that nothing turns grey, until <see cref="Init"/> has run.</summary>
    public static Material? UI_Default_Grey_Mat => Shared.Value;

    /// <summary>For start-up to call.</summary>
    public static void Init()
    {
        if (Shader.Find(ShaderName) is { } shader)
            Shared.Value ??= new Material(shader);
        else
            Log.ErrorOnce($"There is no shader named {ShaderName}, so nothing can be shown in grey.");
    }

    public static void SetGreyMaterail(this Graphic image, bool grey, Material? originMaterial = null) =>
        image.Material = grey ? UI_Default_Grey_Mat : originMaterial;

    public static bool IsGrey(this Graphic image) => image.Material is not null && image.Material == UI_Default_Grey_Mat;

    /// <summary>Switches a button on or off, and with it the colour of its active images. Labels keep theirs.</summary>
    public static void SetBtnDisableGrey(this Button btn, bool enable, Color? labelColor = null)
    {
        btn.Interactable = enable;
        SetImagesGrey(btn.Owner, !enable);
    }

    static void SetImagesGrey(SceneObject top, bool grey)
    {
        top.Get<Image>()?.SetGreyMaterail(grey);
        foreach (var child in top.Transform.Children)
        {
            if (child.Owner.ActiveSelf)
                SetImagesGrey(child.Owner, grey);
        }
    }
}
