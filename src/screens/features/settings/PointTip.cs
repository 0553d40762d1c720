namespace Scrapfall.Gameplay;

/// <summary>Logs a number for each pointer event on its object, to find out where presses go.</summary>
public sealed class PointTip : Component, IPointerListener
{
    public void OnPointerDown(PointerEvent pointer) => Log.Info("1");

    public void OnPointerEnter(PointerEvent pointer) => Log.Info("2");

    public void OnPointerExit(PointerEvent pointer) => Log.Info("3");

    public void OnPointerUp(PointerEvent pointer) => Log.Info("4");

    public void OnPointerClick(PointerEvent pointer) => Log.Info("5");
}
