namespace Scrapfall.Gameplay;

/// <summary>Logs each pointer event on its object, to find out where presses go.</summary>
public sealed class PointTip : Component, IPointerListener
{
    public void OnPointerDown(PointerEvent pointer) => Log.Info($"The pointer pressed {Owner.Name}.");

    public void OnPointerEnter(PointerEvent pointer) => Log.Info($"The pointer entered {Owner.Name}.");

    public void OnPointerExit(PointerEvent pointer) => Log.Info($"The pointer left {Owner.Name}.");

    public void OnPointerUp(PointerEvent pointer) => Log.Info($"The pointer let go of {Owner.Name}.");

    public void OnPointerClick(PointerEvent pointer) => Log.Info($"The pointer clicked {Owner.Name}.");
}
