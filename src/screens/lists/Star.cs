namespace Scrapfall.Gameplay;

/// <summary>A star that is lit or not, and can be pressed.</summary>
public sealed class Star : Component, IPointerListener
{
    public SceneObject selectStar = null!;
    public SceneObject unSelectStar = null!;
    public Action<Star>? OnClick;

    public bool Select
    {
        get => selectStar.ActiveSelf;
        set
        {
            selectStar.SetActive(value);
            unSelectStar.SetActive(!value);
        }
    }

    public void OnPointerDown(PointerEvent pointer) => OnClick?.Invoke(this);
}
