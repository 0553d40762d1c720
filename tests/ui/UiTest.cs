namespace Scrapfall.Tests;

/// <summary>A run with a camera and an empty canvas. An error that the test does not claim fails it.</summary>
public abstract class UiTest : IDisposable
{
    protected static readonly Vector2 Middle = new(540, 960);

    protected UiTest()
    {
        UIGrey.Init();
        Canvas = Run.ShowCanvas();
    }

    protected Driver Run { get; } = new();

    protected Canvas Canvas { get; }

    public void Dispose()
    {
        Run.Dispose();
        Assert.Empty(Run.Errors);
    }

    /// <summary>A rectangle of plain colour, placed from the middle of its parent.</summary>
    protected static SceneObject Box(string name, float x = 0, float y = 0, float size = 100) =>
        new SceneObject(name).With<Image>().Sized(size, size).At(x, y);

    protected static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected} but found {actual}.");

    protected static void AssertNear(Vector2 expected, Vector2 actual) => AssertNear(expected.AsVector3(), actual.AsVector3());

    protected static void AssertNear(Color expected, Color actual) =>
        AssertNear(new Vector3(expected.R, expected.G, expected.B), new Vector3(actual.R, actual.G, actual.B));

    protected SceneObject Show(SceneObject widget)
    {
        Canvas.Owner.Containing(widget);
        return widget;
    }

    /// <summary>Claims the errors logged so far, which must contain these texts, one each.</summary>
    protected void AssertErrors(params string[] texts)
    {
        Assert.Collection(Run.Errors, [.. texts.Select(text => (Action<string>)(error => Assert.Contains(text, error)))]);
        Run.Errors.Clear();
    }
}
