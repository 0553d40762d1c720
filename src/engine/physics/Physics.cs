namespace Scrapfall.Engine;

/// <summary>The plane in which colliders meet. It advances after every round of <see cref="Component.OnStep"/>.</summary>
public static class Physics
{
    public static Vector2 Gravity
    {
        get => Simulation.Current.World.Gravity.ToEngine();
        set => Simulation.Current.World.Gravity = value.ToLibrary();
    }

    /// <summary>The bodies that are in play.</summary>
    public static int BodyCount => Simulation.Current.Bodies.Count;

    /// <summary>The contacts that the last step worked out.</summary>
    public static ContactTally Contacts => ContactTally.Of(Simulation.Current.World);

    /// <summary>The processor time that this run has spent inside the physics library's step.</summary>
    public static TimeSpan SolverTime => Simulation.Current.SolverTime;

    /// <summary>From now on only these pairs of layers meet. Until this is called, every layer meets every other.</summary>
    public static void MeetOnly(params ReadOnlySpan<(int, int)> layerPairs) => Simulation.Current.MeetOnly(layerPairs);

    /// <summary>What is picked at a world point: the widest pick margin wins, then a solid collider over a zone.</summary>
    public static Collider? ColliderAt(Vector2 point) =>
        Simulation.Current.Colliders
            .Where(collider => collider.IsUnder(point))
            .MaxBy(collider => (collider.PickMargin, !collider.IsTrigger));
}
