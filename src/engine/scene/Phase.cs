namespace Scrapfall.Engine;

/// <summary>The recurring callbacks that a component may take part in.</summary>
enum Phase
{
    Step,
    Frame,
    LateFrame,
}
