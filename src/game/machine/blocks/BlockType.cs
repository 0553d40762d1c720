namespace Scrapfall.Gameplay;

/// <summary>The kinds of thing that fall through the machine. A component is a part of a vehicle.</summary>
public enum BlockType
{
    Empty,
    Car,
    Component,
    Debris,
    LuckTool,
}
