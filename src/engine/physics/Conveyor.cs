namespace Scrapfall.Engine;

/// <summary>Makes the surface of its object's collider run, so that friction carries along what lies on it.</summary>
public sealed class Conveyor : Component
{
    /// <summary>In units a second, clockwise: at a positive speed the upper side runs to the right.</summary>
    public float Speed { get; set; }
}
