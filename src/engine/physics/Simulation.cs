using System.Diagnostics;
using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Dynamics;

namespace Scrapfall.Engine;

/// <summary>One run's physics world, and the order of work in a step.</summary>
sealed class Simulation
{
    const float EarthGravity = 9.81f;

    static readonly PerRun<Simulation> OfRun = new(() => new Simulation());

    readonly Category[] _meets = [.. Enumerable.Repeat(Category.All, SceneObject.LayerCount)];

    Simulation()
    {
        // Continuous collision costs ten times as much in a pile. Capped speeds and thick walls do its job.
        Settings.ContinuousPhysics = false;
        Settings.AllowSleep = false;
        Touches = new TouchTracker(World);
    }

    public static Simulation Current => OfRun.Value;

    public World World { get; } = new(new Vector2(0, -EarthGravity).ToLibrary());

    public TouchTracker Touches { get; }

    /// <summary>The colliders in play that physics moves.</summary>
    public Bag<Collider> Bodies { get; } = new();

    /// <summary>The colliders in play that go where their transforms go.</summary>
    public Bag<Collider> Scenery { get; } = new();

    public IEnumerable<Collider> Colliders => [.. Bodies.Items, .. Scenery.Items];

    public TimeSpan SolverTime { get; private set; }

    public Category LayersMeeting(int layer) => _meets[layer];

    public void MeetOnly(ReadOnlySpan<(int, int)> layerPairs)
    {
        Array.Clear(_meets);
        foreach (var (a, b) in layerPairs)
        {
            _meets[a] |= (Category)(1 << b);
            _meets[b] |= (Category)(1 << a);
        }

        foreach (var collider in Colliders)
            collider.ApplyLayer();
    }

    public void Step()
    {
        foreach (var collider in Scenery.Items)
            collider.FollowTransform();
        foreach (var collider in Bodies.Items)
            collider.BeginFreeStep();

        var began = Stopwatch.GetTimestamp();
        World.Step(Time.StepSeconds);
        SolverTime += Stopwatch.GetElapsedTime(began);

        foreach (var collider in Bodies.Items)
            collider.PlaceTransform();
        Touches.Report();
    }

    /// <summary>Has everything that moves drawn between its last two steps.</summary>
    public void Interpolate()
    {
        var fraction = Time.StepFraction;
        foreach (var collider in Bodies.Items)
            collider.DrawBetweenSteps(fraction);
        foreach (var collider in Scenery.Items)
        {
            if (collider.IsDriven)
                collider.DrawBetweenSteps(fraction);
        }
    }
}
