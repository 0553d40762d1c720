namespace Scrapfall.Content;

/// <summary>The order in which the machine is drawn, from the back.</summary>
enum MachineDepth
{
    Backdrop = -100,
    Furnace,
    Grate,
    Piston,
    Conveyor,
    Belt,
    Tooth,
    ToothGlow,
    Gear,
    Debris,
    Part,
    Vehicle,
    Hammer,
    HammerGlow,
    Burst,
    Wall,
    Housing,
    Trim,
    Display,
    Parachute,
    LuckyTool,
    Collector,
    Income,
    Sign,
}
