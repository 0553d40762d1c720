/*
 * Assembles the two gears, their conveyors and the break area between them, all placed about the
 * stage's centre. Build creates the Wheels component first, and the helpers fill its fields
 * through out parameters while the tree is being put together. Both sides come from the same
 * left-hand feed, which is mirrored for the right. One tooth template serves both wheels.
 */
using static Scrapfall.Content.MachineKit;

namespace Scrapfall.Content;

/// <summary>The lower machine: the two gears, each fed by a conveyor from its wall.</summary>
static class GearStage
{
    public const float CentreY = -3.05f;

    const float DrawnRadius = 1.6f;
    const float RimGap = 0.92f;
    /// <summary>
    /// Half the gap is added to the radius, so the centres lie 2.06 either side of the middle and
    /// the rims stay 0.92 apart.
    /// </summary>
    const float GearX = DrawnRadius + RimGap / 2;
    const float ConveyorDegrees = -14;

    public static SceneObject Build(out Wheels wheels, out Conveyor leftBelt, out Conveyor rightBelt)
    {
        var tooth = new Template("Tooth", Tooth);
        wheels = new Wheels();
        return new SceneObject("Gears",
            Picture("machine/furnace_glow", MachineDepth.Furnace).At(0, -0.9f).Scaled(1.3f),
            Gear(tooth, out wheels.leftWheel).Named("LeftGear").At(-GearX, 0),
            Gear(tooth, out wheels.rightWheel).Named("RightGear").At(GearX, 0),
            Feed(out leftBelt).At(-GearX, 0).As(out wheels.leftConveyor),
            Feed(out rightBelt).At(GearX, 0).Scaled(-1, 1).As(out wheels.rightConveyor),
            Zone("BreakArea", Layers.BreakArea, new Rect(-1, -1.1f, 2, 2.1f)).With<BreakArea>().As(out wheels.breakArea))
            .At(0, CentreY).With(wheels);
    }

    /// <summary>
    /// The rim is on the Frame layer, which does not meet Teeth, so the teeth can overlap it
    /// without being pushed away. The Teeth container starts out empty; the wheel gets it together
    /// with the template.
    /// </summary>
    static SceneObject Gear(Template tooth, out Wheel wheel)
    {
        wheel = new Wheel { radius = DrawnRadius, toothPre = tooth };
        return Picture("machine/gear", MachineDepth.Gear)
            .OnLayer(Layers.Frame)
            .With(new CircleCollider(DrawnRadius) { IsDriven = true, Friction = 0.5f })
            .With(wheel)
            .Containing(new SceneObject("Teeth").As(out wheel.toothContainer));
    }

    /// <summary>
    /// The picture is drawn behind the gear, which hides the root. The collider tapers from 0.56
    /// wide at the root to 0.3 at the tip.
    /// </summary>
    static SceneObject Tooth() =>
        new SceneObject("Tooth",
                Picture("machine/tooth", MachineDepth.Tooth).At(0, 0.12f),
                Picture(out var glow, "machine/tooth_glow", MachineDepth.ToothGlow).At(0, 0.12f))
            .OnLayer(Layers.Teeth)
            .With(new PolygonCollider(new(-0.28f, -0.15f), new(0.28f, -0.15f), new(0.15f, 0.41f), new(-0.15f, 0.41f))
            {
                IsDriven = true,
            })
            .With(new Tooth { green = glow });

    /// <summary>The left conveyor, about the centre of its gear. Its inner end is tucked behind the rim.</summary>
    static SceneObject Feed(out Conveyor belt) => new("Conveyor",
        Picture("machine/conveyor", MachineDepth.Conveyor)
            .At(-1.95f, 1.55f)
            .Turned(ConveyorDegrees)
            .OnLayer(Layers.Frame)
            .With(new PolygonCollider(new Rect(-2.2f, -0.6f, 3.7f, 0.86f)) { Friction = 0.6f })
            .With(out belt)
            .Containing(Belt().At(0, 0.14f)),
        Zone("ToothPassage", Gameplay.Tooth.PassageLayer, new Rect(-2.4f, -0.6f, 1.7f, 2.8f)));

    /// <summary>
    /// Sits inside the conveyor's picture and so takes on its tilt.
    /// </summary>
    static SceneObject Belt()
    {
        // The picture lies on the belt backwards, so that a growing offset carries it towards the gear.
        var strip = new Mesh();
        // The texture repeats 2.5 times along the belt's 3 units; the negative width is what
        // reverses it.
        strip.AddQuad(Centred(3, 0.12f), Color.White, new Rect(2.5f, 0, -2.5f, 1));
        var rubber = new Material(Shader.Transparent) { MainTexture = Art("machine/belt") };
        return new SceneObject("Belt")
            .With(new MeshRenderer { Mesh = strip, Material = rubber, SortingOrder = (int)MachineDepth.Belt })
            .With(new OffsetUV { matchSpeed = true });
    }
}
