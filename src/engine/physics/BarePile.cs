using System.Diagnostics;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using PolygonTools = nkast.Aether.Physics2D.Common.PolygonTools;

namespace Scrapfall.Engine;

/// <summary>
/// A yardstick for what the game adds to physics: the bodies in play, copied with their shapes, masses, surfaces and
/// layers into a world of their own, where they lie in a box as a pile and nothing else happens.
/// </summary>
public sealed class BarePile
{
    const float BoxHalfWidth = 4.4f;
    const float WallThickness = 2;
    const float DropSpacing = 1.2f;
    const float BoxHalfHeight = 50;
    const float SettleSeconds = 10;

    readonly World _world;

    BarePile(World world) => _world = world;

    public int BodyCount { get; private set; }

    /// <summary>The contacts that the pile's last step worked out.</summary>
    public ContactTally Contacts => ContactTally.Of(_world);

    /// <summary>The height of the highest body's centre above the floor: a few units for a pile, less than none for a leak.</summary>
    public float Top
    {
        get
        {
            var top = float.NegativeInfinity;
            foreach (var body in _world.BodyList)
            {
                if (body.BodyType == BodyType.Dynamic)
                    top = MathF.Max(top, body.Position.Y);
            }

            return top;
        }
    }

    /// <summary>
    /// Copies what is in play now, taking some twice or leaving some out to make up a count, lets it fall into a heap and
    /// settle, and hands over the settled pile.
    /// </summary>
    public static BarePile OfBodiesInPlay(int count)
    {
        var simulation = Simulation.Current;
        var pile = new BarePile(new World(simulation.World.Gravity));
        pile.Box();
        var bodies = simulation.Bodies.Items;
        var perRow = (int)(2 * BoxHalfWidth / DropSpacing);
        for (var i = 0; i < count && bodies.Length > 0; i++)
        {
            var place = new Vector2(-BoxHalfWidth + DropSpacing * (0.5f + i % perRow), DropSpacing * (0.5f + i / perRow));
            var solid = bodies[i % bodies.Length].Solid;
            var copy = solid.DeepClone(pile._world);
            copy.SetTransform(place.ToLibrary(), solid.Rotation);
            copy.ResetDynamics();
            pile.BodyCount++;
        }

        pile.Step((int)(SettleSeconds / Time.StepSeconds));
        return pile;
    }

    /// <summary>Runs steps of the game's length, and says how long the library took for them.</summary>
    public TimeSpan Step(int steps)
    {
        var began = Stopwatch.GetTimestamp();
        for (var i = 0; i < steps; i++)
            _world.Step(Time.StepSeconds);
        return Stopwatch.GetElapsedTime(began);
    }

    void Box()
    {
        var box = _world.CreateBody();
        Slab(box, new Vector2(BoxHalfWidth + 2 * WallThickness, WallThickness / 2), new Vector2(0, -WallThickness / 2));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            Slab(box, new Vector2(WallThickness / 2, BoxHalfHeight), new Vector2(side * (BoxHalfWidth + WallThickness / 2), BoxHalfHeight));
    }

    /// <summary>A part of the box, which holds whatever layer a body is on.</summary>
    static void Slab(nkast.Aether.Physics2D.Dynamics.Body box, Vector2 halfSize, Vector2 centre) =>
        box.CreateFixture(new PolygonShape(PolygonTools.CreateRectangle(halfSize.X, halfSize.Y, centre.ToLibrary(), 0), 1))
            .CollisionCategories = Category.All;
}
