namespace Scrapfall.Content;

/// <summary>The machine's physics layers, and which of them meet.</summary>
public static class Layers
{
    public const int Frame = 1;
    public const int Teeth = 2;
    public const int Vehicles = 3;
    public const int Parts = 4;
    public const int Debris = 5;
    public const int LuckyTools = 6;
    public const int BreakArea = 7;
    public const int HammerArea = 8;
    public const int HammerJam = 9;
    public const int ShaftJam = 10;
    public const int Collector = 11;
    public const int Grate = 12;

    public static void Apply() => Physics.MeetOnly(
        (Vehicles, Frame), (Vehicles, Teeth), (Vehicles, Vehicles), (Vehicles, Parts), (Vehicles, Grate),
        (Parts, Frame), (Parts, Teeth), (Parts, Parts),

        // Debris sifts past the larger pieces, or it would choke the gears that made it.
        (Debris, Frame), (Debris, Teeth), (Debris, Debris),
        (Teeth, Tooth.PassageLayer),
        (BreakArea, Vehicles), (BreakArea, Parts),
        (HammerArea, Vehicles), (HammerArea, LuckyTools),

        // Stopped hammers only start again after a tap, so nothing may stop them that a tap cannot break.
        (HammerJam, Vehicles),
        (ShaftJam, Vehicles), (ShaftJam, Parts),
        (Collector, Vehicles), (Collector, Parts), (Collector, Debris), (Collector, LuckyTools));
}
