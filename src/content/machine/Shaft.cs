/*
 * Lays out the shaft from the bottom up, with one station per vehicle at heights given by
 * FactoryY. Everything is described as it stands at the left wall, and the right side is mirrored
 * by a scale of -1. A station joins a tunnel, which carries the belt, to a factory with its
 * housing and display. Frame closes the shaft with walls and a roof, and JamAreas covers the
 * factories in groups of three.
 */
using static Scrapfall.Content.MachineKit;

namespace Scrapfall.Content;

/// <summary>The upper machine: walls, and factories on alternate sides whose belts tip their vehicles into the shaft.</summary>
static class Shaft
{
    public const float BottomY = -9.6f;

    const float LowestFactoryY = 5.3f;
    const float FactoryPitch = 1.05f;
    const float FactoryX = 4.25f;
    const float MouthX = 2.85f;
    const float MouthHeight = 1.5f;
    const float BeltSpeed = 2.4f;

    /// <summary>Vehicles are slippery so that they never wedge in the shaft; the belts make up for it.</summary>
    const float BeltGrip = 12;
    const float WallPush = 2;
    const float OutsideX = 8;
    const float TileHeight = 4.8f;
    const float StaggerSeconds = 1.07f;
    const float LongestHeadStartSeconds = 2.8f;
    /// <summary>
    /// Seven rows of 4.8 reach from -9.6 to 24, past the roof at 22.6. More vehicles raise the roof
    /// and may need more rows.
    /// </summary>
    const int TileRows = 7;
    const int FactoriesPerJamArea = 3;

    /// <summary>
    /// Read at index - 1, so there must be at least Vehicles.Count entries; a missing one throws
    /// while the station is built.
    /// </summary>
    static readonly uint[] Paints =
    [
        0x4fe6d0, 0xffcb3d, 0xff6b57, 0xffa04a, 0x62b4ff, 0x8be86a, 0xffd84f, 0xf4f7ff,
        0xc58bff, 0x6fdc7a, 0xff9f5a, 0xff5f5f, 0x5cd0ff, 0xa9c4ff, 0xff8fc7,
    ];

    /// <summary>
    /// Counts from 1: factory 1 is at 5.3, factory 2 at 6.35 and factory 15 at 20.
    /// </summary>
    public static float FactoryY(int index) => LowestFactoryY + (index - 1) * FactoryPitch;

    public static float RoofY => FactoryY(Vehicles.Count) + 2.6f;

    public static SceneObject Frame() => new("Frame",
    [
        .. Enumerable.Range(0, TileRows).Select(row => Tiles().At(0, BottomY + (row + 0.5f) * TileHeight)),
        Picture("machine/roof", MachineDepth.Housing).At(0, RoofY + 1),
        Slab("Roof", new Rect(-OutsideX, RoofY, 2 * OutsideX, 3)),
        Walls(isLeft: true),
        Walls(isLeft: false).Scaled(-1, 1),
    ]);

    public static SceneObject Factories(out Factorys factories)
    {
        var vehicles = Vehicles.Templates();
        var root = new SceneObject("Factories", [.. vehicles.Select((vehicle, i) => Station(i + 1, vehicle))]);
        // The factories are collected from the finished tree, so this has to follow the stations.
        return root.With(out factories, new Factorys { factorys = [.. root.GetAllInChildren<Factory>()] });
    }

    /// <summary>They reach into the factories' mouths, so that a blocked one stops making vehicles inside each other.</summary>
    public static SceneObject JamAreas(out FullArea[] areas, out SceneObject[] warnings)
    {
        // Centred just below the middle factory of each group: 6.05 for factories 1 to 3, then 9.2
        // for 4 to 6. The division drops a remainder, so a count that is no multiple of three
        // would leave the top factories without an area.
        var heights = Enumerable.Range(0, Vehicles.Count / FactoriesPerJamArea)
            .Select(i => FactoryY(i * FactoriesPerJamArea + 2) - 0.3f);
        var extent = Centred(2 * WallX, FactoriesPerJamArea * FactoryPitch);
        // ToList matters here: the areas handed out must belong to the very zones placed in the
        // tree, and a lazy sequence would build them anew each time it is read.
        var zones = heights.Select(y => Zone("DropArea", Layers.ShaftJam, extent).At(0, y).With<FullArea>()).ToList();
        areas = [.. zones.Select(zone => zone.Get<FullArea>()!)];
        // In the same order as the areas, so that equal places in both arrays mean the same group.
        warnings = [.. heights.Select(y => Warning().At(0, y))];
        return new SceneObject("DropAreas", [.. zones, .. warnings]);
    }

    static SceneObject Tiles() => new("Tiles",
        Picture("machine/backdrop", MachineDepth.Backdrop),
        Picture("machine/wall", MachineDepth.Wall).At(-WallX - 0.5f, 0),
        Picture("machine/wall", MachineDepth.Wall).At(WallX + 0.5f, 0).Scaled(-1, 1));

    /// <summary>
    /// The lower slab ends at the first factory, because the tunnels close the side above it. The
    /// outer slab stands further back and runs on past the roof.
    /// </summary>
    static SceneObject Walls(bool isLeft) => new("Walls",
        Slab("Lower", Rect.Between(new Vector2(-OutsideX, BottomY), new Vector2(-WallX, LowestFactoryY)))
            .With(new AttackArea { isLeft = isLeft, force = WallPush }),
        Slab("Outer", Rect.Between(new Vector2(-OutsideX - 2, BottomY), new Vector2(-5.7f, RoofY + 3))));

    static SceneObject Station(int index, Template vehicle)
    {
        var heading = Vehicles.Heading(index);
        // The remainder spreads the head starts: factories 1, 2 and 3 get 1.07, 2.14 and 0.41
        // seconds.
        var factory = new Factory { ProPre = vehicle, HeadStartSeconds = index * StaggerSeconds % LongestHeadStartSeconds };
        // Made before the housing, which writes its renderers into the display and the glow into
        // the display's factory.
        var display = new FactoryDisplay { factory = factory, paint = Color.Hex(Paints[index - 1]) };
        return new SceneObject($"Station{index}",
            Tunnel(index).Scaled(heading, 1),
            new SceneObject($"Factory{index}", Housing(index, display).Scaled(heading, 1))
                .At(-heading * FactoryX, 0).With(factory).With(display)).At(0, FactoryY(index));
    }

    static SceneObject Housing(int index, FactoryDisplay display) => new("Housing",
        Picture(out display.shell, "machine/factory_shell", MachineDepth.Housing).At(-0.4f, 0),
        Picture("machine/factory_trim", MachineDepth.Trim).At(-0.15f, 0),
        Picture(out display.vehicle, Vehicles.PicturePath(index), MachineDepth.Display).At(-0.29f, -0.06f).Scaled(0.46f),
        Picture(out display.lamp, "machine/factory_lamp", MachineDepth.Display).At(0.76f, -0.53f),
        Picture(out display.factory.green, "machine/factory_glow", MachineDepth.Display).At(-0.29f, -0.06f));

    /// <summary>The hidden belt on which a vehicle is born, and the solid wall from there down to the factory below.</summary>
    static SceneObject Tunnel(int index)
    {
        var floor = -MouthHeight / 2;
        // The next factory on this side is two places up. Its belt's underside is 1.10 above this
        // factory and the lintel ends at 1.15, so the two overlap and leave no slit. The top
        // factory on each side has none above it, so its lintel goes up to the roof.
        var ceiling = index + 2 > Vehicles.Count ? RoofY - FactoryY(index) : 2 * FactoryPitch + floor - 0.2f;
        var belt = Rect.Between(new Vector2(-OutsideX, floor - 0.25f), new Vector2(-MouthX - 0.05f, floor));
        return new SceneObject("Tunnel",
            new SceneObject("Belt")
                .OnLayer(Layers.Frame)
                .With(new PolygonCollider(belt) { Friction = BeltGrip })
                .With(new Conveyor { Speed = BeltSpeed * Vehicles.Heading(index) }),
            Slab("Lintel", Rect.Between(new Vector2(-OutsideX, -floor), new Vector2(-MouthX, ceiling))));
    }
}
