using static Scrapfall.Content.MachineKit;

namespace Scrapfall.Content;

/// <summary>
/// The middle of the machine: two rams over a grate, which holds a vehicle for them and lets its parts through. What they
/// cannot take in spills over their backs onto the conveyors.
/// </summary>
static class HammerStage
{
    public const float CentreY = 0.9f;

    const float DrawnHeight = 2;
    const float HeadWidth = 1.4f;
    const float Bevel = 0.32f;
    const float ClosedGap = 0.45f;
    const float Stroke = 1.3f;
    const float GrateWidth = 3;
    const float GrateThickness = 0.3f;
    const float JamAreaHeight = 0.7f;

    public static SceneObject Build(out Hammers hammers, out FullArea jamArea, out SceneObject warning)
    {
        const float Bottom = -DrawnHeight / 2;

        hammers = new Hammers { distance = Stroke };
        return new SceneObject("Hammers",
            Ram(HammerType.Left, out hammers.leftHammer),
            Ram(HammerType.Right, out hammers.rightHammer),
            Zone("HammerBreakArea", Layers.HammerArea, Centred(ClosedGap + 2 * Stroke, DrawnHeight))
                .With(out hammers.hammerBreakArea, new HammerBreakArea { DefaultHeight = DrawnHeight })
                .Containing(
                    Picture("machine/cylinder", MachineDepth.Housing).At(-5.2f, 0),
                    Picture("machine/cylinder", MachineDepth.Housing).At(5.2f, 0).Scaled(-1, 1)),
            Slab("Grate", Centred(GrateWidth, GrateThickness))
                .OnLayer(Layers.Grate)
                .At(0, Bottom - GrateThickness / 2)
                .With<Point>()
                .Containing(Picture("machine/grate", MachineDepth.Grate)),

            // It lies low: stopped hammers wait for a tap, so a vehicle that only waits its turn must not stop an idle game.
            Zone("HammerJamArea", Layers.HammerJam, Centred(ClosedGap, JamAreaHeight)).At(0, Bottom + JamAreaHeight / 2).With(out jamArea),
            Warning().As(out warning)).At(0, CentreY).With(hammers);
    }

    static SceneObject Ram(HammerType side, out Hammer hammer)
    {
        const float Face = HeadWidth / 2;
        const float Top = DrawnHeight / 2;

        var heading = side == HammerType.Left ? 1 : -1;
        hammer = new Hammer { type = side, DefaultHeight = DrawnHeight };
        return new SceneObject($"{side}Hammer",
                Picture("machine/piston", MachineDepth.Piston).At(-2.4f, -0.05f),
                Picture("machine/hammer", MachineDepth.Hammer).At(0.1f, 0),
                Picture(out hammer.green, "machine/hammer_glow", MachineDepth.HammerGlow).At(0.7f, -0.16f))
            .At(-heading * (ClosedGap / 2 + Face), 0)
            .Scaled(heading, 1)
            .OnLayer(Layers.Frame)
            .With(new PolygonCollider(new(-Face, -Top), new(Face, -Top), new(Face, Top - Bevel), new(-Face, Top))
            {
                IsDriven = true,
                Friction = 0,
            })
            .With(new OwnType { type = ColliderType.Hammer })
            .With(hammer);
    }
}
