namespace Scrapfall.Engine;

/// <summary>
/// A component that answers the pointer; it implements the callbacks it needs. A press goes to the nearest object, from the
/// graphic under the pointer upwards, that has a listener, and there to every enabled one.
/// </summary>
public interface IPointerListener
{
    void OnPointerEnter(PointerEvent pointer)
    {
    }

    void OnPointerExit(PointerEvent pointer)
    {
    }

    void OnPointerDown(PointerEvent pointer)
    {
    }

    /// <summary>Always follows <see cref="OnPointerDown"/>, wherever and however the press ends.</summary>
    void OnPointerUp(PointerEvent pointer)
    {
    }

    /// <summary>After <see cref="OnPointerUp"/>, when the press ended on the object and was no scroll.</summary>
    void OnPointerClick(PointerEvent pointer)
    {
    }
}
