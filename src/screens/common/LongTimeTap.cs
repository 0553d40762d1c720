namespace Scrapfall.Gameplay;

/// <summary>Shows a tip above its object, a second into a press and until a second after it.</summary>
public sealed class LongTimeTap : LongPress
{
    public const string TemplatePath = "UI/Tip1";

    const float DelaySeconds = 1;
    const float LingerSeconds = 1;

    static readonly Vector2 OffScreen = new(10_000);

    public Template pre = null!;

    /// <summary>The tip is new, and is placed once its size is known.</summary>
    public bool adjus;

    /// <summary>The key of the tip's text.</summary>
    public string word = "";

    /// <summary>The number in the tip's text.</summary>
    public int a;

    /// <summary>Words that take the number's place in the tip's text, where a number will not do.</summary>
    public string? phrase;

    public SceneObject? go;

    bool IsInUpperHalf =>
        Camera.Main.IsAlive() && Camera.Main.WorldToScreen(new Vector3(Owner.Rect.WorldArea.Centre, 0)).Y > Screen.Size.Y / 2;

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        CallLater(DestroyGo, LingerSeconds);
    }

    public void DestroyGo()
    {
        if (go.IsAlive())
            go.Destroy();
        go = null;
    }

    protected override void OnStart() => pre = Assets.Require<Template>(TemplatePath);

    protected override void OnHeld()
    {
        if (time > DelaySeconds && oneTime)
        {
            DestroyGo();
            go = pre.Instantiate(Transform);
            go.GetInChildren<Label>()!.Text = phrase is null ? word.ToLocalized(a) : word.ToLocalized(phrase);
            go.Rect.AnchoredPosition = OffScreen;
            oneTime = false;
            adjus = true;
        }
        else if (adjus && go.IsAlive())
        {
            // A tip opens towards the middle of the screen: one above a badge under the top bar would hide the counters.
            var tip = go.Rect.Area.Size;
            var own = Owner.Rect.Area.Size;
            var side = IsInUpperHalf ? -1 : 1;
            go.Rect.AnchoredPosition = new Vector2(tip.X - own.X, side * (tip.Y + own.Y)) / 2;
            adjus = false;
        }
    }
}
