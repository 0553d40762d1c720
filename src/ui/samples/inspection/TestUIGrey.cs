namespace Scrapfall.Ui;

/// <summary>A debug button that greys its object's graphic, or gives it its colour back.</summary>
public sealed class TestUIGrey : Component, IDebugGui
{
    public void OnDebugGui()
    {
        if (DebugGui.Button("Toggle") && Get<Graphic>() is { } graphic)
            graphic.SetGreyMaterail(!graphic.IsGrey());
    }
}
