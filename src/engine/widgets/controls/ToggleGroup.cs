namespace Scrapfall.Engine;

/// <summary>Keeps one of its toggles on at a time; clicking that one again leaves it on.</summary>
public sealed class ToggleGroup
{
    Toggle? _chosen;

    internal void Choose(Toggle toggle)
    {
        var previous = _chosen;
        _chosen = toggle;
        if (previous.IsAlive() && previous != toggle)
            previous.IsOn = false;
    }
}
