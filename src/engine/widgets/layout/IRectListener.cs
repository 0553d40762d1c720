namespace Scrapfall.Engine;

/// <summary>A component that is told, while it runs, when its object's rectangle changes size.</summary>
public interface IRectListener
{
    void OnRectChanged();
}
