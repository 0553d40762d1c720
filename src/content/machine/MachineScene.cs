/*
 * Constructs the controllers, the machine and the camera as three separate trees that share the
 * same controller objects. The stages hand back their hammers, wheels, factories, jam areas and
 * warnings through out parameters straight into fields of Game and of the jam controller, so those
 * objects have to exist before the stages are built. View then gives Game its flight templates and
 * end points, and gives the touch controller the same jam controller that the machine carries.
 */
using static Scrapfall.Content.MachineKit;

namespace Scrapfall.Content;

/// <summary>
/// Builds the machine with its controllers and camera, and is the handle by which the screens and the tutorial wire
/// themselves to it before the scene wakes.
/// </summary>
public sealed class MachineScene
{
    /// <summary>The camera's height at which everything from the lowest factories to the collector is in view.</summary>
    public const float HomeY = 0;

    /// <summary>No piece is ever outside this.</summary>
    public static readonly Rect Bounds = Rect.Between(new Vector2(-5.8f, -8), new Vector2(5.8f, Shaft.RoofY));

    /// <summary>
    /// The collector's zone reaches from 0.3 to 6 units below this, so its top is at -5.65, one
    /// unit under the lowest point of the gear rims at -4.65.
    /// </summary>
    const float CollectorY = -5.35f;
    /// <summary>
    /// The width that the camera is fitted to. The collector's zone is twice as wide, so that it
    /// sticks out past both sides of the view.
    /// </summary>
    const float WorldWidth = 10.8f;

    /// <summary>The coin and gem flights end at its <c>endPos</c> and <c>gemEndPos</c>; point those at the counters.</summary>
    public readonly GameController Game = new();
    public readonly FireModel Fire = new() { fireButton = new SceneObject("FireButton") };
    public readonly SuperModel Super = new();
    public readonly LuckToolFactory Luck = new() { probability = 0.6f };
    public readonly RedDiamondMod RedDiamonds = new();

    /// <summary>To wake before anything that reads the tables or the save.</summary>
    public readonly SceneObject Controllers;
    public readonly SceneObject Machine;
    public readonly SceneObject Camera;

    public MachineScene()
    {
        // States which layers meet, for the zones and colliders that are built below.
        Layers.Apply();
        // Shared by the machine, whose stages fill in its areas, and by the touch controller in
        // View.
        var jams = new FullAreaController();
        Controllers = new SceneObject("Controllers")
            .With(new ConfigController
            {
                config = Assets.Require<TextAsset>("config"),
                configAdd = Assets.Require<TextAsset>("configAdd"),
            })
            .With<DataController>()
            .With<Timer>()
            .With(Game)
            .With(Fire)
            .With(Super)
            .With(RedDiamonds);
        // The arguments are evaluated before With(jams) runs, so both kinds of jam area are
        // already filled in when the controller joins the tree.
        Machine = new SceneObject("Crusher",
            Shaft.Frame(),
            Shaft.Factories(out Game.factorys),
            Shaft.JamAreas(out jams.madeFullAreas, out Game.madeWarning),
            HammerStage.Build(out Game.hammers, out jams.hammerFullAreas, out Game.hammerWarning),
            GearStage.Build(out Game.wheels, out Game.leftWheelsConveyor, out Game.rightWheelsConveyor),
            CollectorStage(),
            LuckyDrop()).With(jams);
        // Comes last, though it needs only the jam controller's reference and not its areas.
        Camera = View(jams);
    }

    /// <summary>
    /// Filled in by Shaft.Factories during construction, so it can be used as soon as the
    /// constructor returns.
    /// </summary>
    public Factorys Factories => Game.factorys;

    /// <summary>
    /// Builds a new text on each call, as the collector's template needs, and ties the IncomeText
    /// component to the WorldText beside it.
    /// </summary>
    static SceneObject IncomeText() =>
        new SceneObject("IncomeText")
            .With(out var text, new WorldText
            {
                Style = new TextStyle { Size = 34, OutlineWidth = 4, OutlineColor = Theme.Outline },
                SortingOrder = (int)MachineDepth.Income,
            })
            .With(new IncomeText { text = text });

    /// <summary>It drifts down in front of the machine, slowly enough to be tapped, and meets only zones.</summary>
    static SceneObject LuckyTool() =>
        new SceneObject("LuckyTool",
                Picture("icons/lucky_tool", MachineDepth.LuckyTool).With<Throb>(),
                Picture("machine/parachute", MachineDepth.Parachute).At(0, 1.1f),
                Finger().As(out var finger))
            .OnLayer(Layers.LuckyTools)
            .With(new Body { MaxSpeed = 0.6f })
            .With(new CircleCollider(0.6f) { PickMargin = 0.6f })
            .With(new Block { type = BlockType.LuckTool })
            .With(new LuckTool { finger = finger });

    /// <summary>
    /// The sprite is looked up when the template builds an object, not when the template is made.
    /// The sorting order comes from Depth and not from MachineDepth, unlike the machine's own
    /// pictures.
    /// </summary>
    static Template Flying(string icon) => new(icon, () =>
        new SceneObject(icon).Scaled(0.6f).With(new SpriteRenderer { Sprite = Art($"icons/{icon}"), SortingOrder = Depth.Flights }));

    SceneObject CollectorStage() =>
        Zone("Collector", Layers.Collector, new Rect(-WorldWidth, -6, 2 * WorldWidth, 5.7f))
            .At(0, CollectorY)
            .With(new Collector
            {
                superModel = Super,
                moneyTextPre = new Template("IncomeText", IncomeText),
                width = new Vector2(-3, 3),
                height = new Vector2(0.45f, 1.5f),
            })
            .Containing(Picture("machine/collector", MachineDepth.Collector).At(0, -2));

    SceneObject LuckyDrop()
    {
        // Set before Luck is attached to its object, as is the finger below, so that the component
        // joins the tree complete.
        Luck.luckToolPre = new Template("LuckyTool", LuckyTool);
        return new SceneObject("LuckyDrop", Finger().Hidden().As(out Luck.finger)).At(0, 10.5f).With(Luck);
    }

    SceneObject View(FullAreaController jams)
    {
        Game.moneyPre = Flying("coin");
        Game.gemPre = Flying("gem");
        // A child of the camera, so the start and end points keep their place on the screen while
        // the view scrolls up the shaft.
        var flights = new SceneObject("Flights",
            new SceneObject("Start").At(0, -1).As(out var start),
            new SceneObject("Cash").At(-2.2f, 8.8f).As(out var cash),
            new SceneObject("Gems").At(2, 8.8f).As(out var gems));
        Game.parent = flights.Transform;
        Game.startPos = start.Transform;
        Game.endPos = cash.Transform;
        Game.gemEndPos = gems.Transform;
        // cameraArea holds the upper limit first: with 15 vehicles it runs from 20, the height of
        // the top factory, down to HomeY at 0.
        return new SceneObject("Camera", flights)
            .At(0, HomeY)
            .With(out var camera, new Camera { Background = Color.Hex(0x262e4b) })
            .With(new _UI.GameScript.ScreenFit { width = WorldWidth })
            .With(new TouchController
            {
                viewCamera = camera,
                swipeArgu = 40,
                cameraArea = new Vector2(Shaft.FactoryY(Vehicles.Count), HomeY),
                fullAreaController = jams,
            });
    }
}
