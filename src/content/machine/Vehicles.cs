/*
 * Defines the chain of templates by which a vehicle falls apart. Each level is made from the
 * bottom up, since a Block holds the templates of the pieces it breaks into: debris first, then
 * parts, then the vehicle. The objects themselves are built only when a template's function runs.
 * Vehicles and parts also get a burst, all from one shared template, while debris ends the chain
 * with neither pieces nor burst.
 */
using static Scrapfall.Content.MachineKit;

namespace Scrapfall.Content;

/// <summary>The templates of what the factories drop: a vehicle breaks into three parts of three debris each.</summary>
public static class Vehicles
{
    /// <summary>
    /// Other tables depend on this: every index needs its pictures and a paint in Shaft, and the
    /// roof and the camera's range rise with it.
    /// </summary>
    public const int Count = 15;

    /// <summary>
    /// Also the highest picture number, as files and templates are both numbered from 1.
    /// </summary>
    const int PiecesPerBreak = 3;
    const float VehicleScale = 0.5f;
    const float VehicleBurstSize = 1;
    const float PartBurstSize = 0.35f;

    // In units a second. The lighter a piece, the slower it falls, so that the eye can follow it under any gravity.
    const float VehicleTopSpeed = 10;
    const float PartTopSpeed = 8;
    const float DebrisTopSpeed = 4.5f;

    /// <summary>A falling vehicle is a hard target, so a near miss counts.</summary>
    const float TapMarginUnits = 0.3f;

    /// <summary>
    /// Two digits, so vehicle 3 is found at vehicles/03/body.
    /// </summary>
    public static string PicturePath(int index) => $"vehicles/{index:D2}/body";

    /// <summary>Odd vehicles come from the left wall, even ones from the right.</summary>
    public static float Heading(int index) => index % 2 == 1 ? 1 : -1;

    /// <summary>Each vehicle, and through it its parts and debris.</summary>
    public static Template[] Templates()
    {
        var burst = new Template("Burst", Burst.Build);
        return [.. Enumerable.Range(1, Count).Select(index => Vehicle(index, burst))];
    }

    static Template Vehicle(int index, Template burst)
    {
        var folder = $"vehicles/{index:D2}";
        // One set of three debris templates serves all three parts of the vehicle.
        var debris = Three($"Debris{index}", number => Debris(index, $"{folder}/debris{number}", isGem: false));
        var gemDebris = Three($"GemDebris{index}", number => Debris(index, $"vehicles/gem/debris{number}", isGem: true));
        // Only the first part receives gem debris, so at most one part of a vehicle can turn into
        // a gem.
        var parts = Three($"Part{index}", number =>
            Part(index, $"{folder}/part{number}", debris, number == 1 ? gemDebris : null, burst));
        // Even vehicles are mirrored, with a scale of (-0.5, 0.5). The same scale goes to the
        // picture and to the collider's outline, which must change together or taps and contacts
        // would miss what is drawn.
        var scale = new Vector2(Heading(index), 1) * VehicleScale;
        return new Template($"Vehicle{index}", () =>
            new SceneObject("Vehicle", Picture(PicturePath(index), MachineDepth.Vehicle).Scaled(scale.X, scale.Y))
                .OnLayer(Layers.Vehicles)
                .With(new Body { Mass = 2, Damping = 0.15f, SpinDamping = 0.3f, MaxSpeed = VehicleTopSpeed })
                .With(new PolygonCollider(Art(PicturePath(index)).Outline.Select(corner => corner * scale))
                {
                    Friction = 0.04f,
                    Bounce = 0.15f,
                    PickMargin = TapMarginUnits,
                })
                .With(Bursting(new Block { type = BlockType.Car, Index = index, parts = parts }, burst, VehicleBurstSize)));
    }

    static SceneObject Part(int index, string picture, Template[] debris, Template[]? gemDebris, Template burst)
    {
        // Created ahead of the part's ChangeToGem, because the two hold references to each other.
        var block = Bursting(new Block { type = BlockType.Component, Index = index, parts = debris }, burst, PartBurstSize);
        var part = Piece(picture, MachineDepth.Part, Layers.Parts, mass: 0.7f, PartTopSpeed).Exposing(out SpriteRenderer renderer);
        if (gemDebris is not null)
            block._ChangeToGem = part.Add(new ChangeToGem { parts = gemDebris, sprite_render = renderer, _Block = block });
        return part.With(block);
    }

    static SceneObject Debris(int index, string picture, bool isGem) =>
        Piece(picture, MachineDepth.Debris, Layers.Debris, mass: 0.25f, DebrisTopSpeed)
            .With(new Block { type = BlockType.Debris, Index = index, judgeGem = isGem ? 1 : 0 });

    static SceneObject Piece(string picture, MachineDepth depth, int layer, float mass, float topSpeed) =>
        Picture(picture, depth)
            .OnLayer(layer)
            .With(new Body { Mass = mass, SpinDamping = 0.2f, MaxSpeed = topSpeed })
            .With(new PolygonCollider(Art(picture).Outline) { Friction = 0.3f, Bounce = 0.2f });

    /// <summary>
    /// Subscribes once for each object built, so a reused object still gives one burst per break.
    /// The transform is read only when the block breaks, so the block need not have an owner yet.
    /// </summary>
    static Block Bursting(Block block, Template burst, float size)
    {
        block.Breaking += () => Burst.Show(burst, block.Transform, size);
        return block;
    }

    /// <summary>
    /// Names run like Part4.1 to Part4.3, and each function keeps its own number for the time it is
    /// called.
    /// </summary>
    static Template[] Three(string name, Func<int, SceneObject> build) =>
        [.. Enumerable.Range(1, PiecesPerBreak).Select(number => new Template($"{name}.{number}", () => build(number)))];
}
