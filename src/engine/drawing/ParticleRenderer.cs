namespace Scrapfall.Engine;

/// <summary>Holds the materials that an effect draws its particles with.</summary>
public sealed class ParticleRenderer : Component
{
    public Material[] Materials { get; set; } = [];
}
