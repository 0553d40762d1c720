namespace Scrapfall.Ui;

/// <summary>Gives the particle renderer on its object several materials. It does nothing while the game runs.</summary>
public sealed class MulMatParticle : Component
{
    public Material[] mats = [];

    /// <summary>For whoever composes the object to call.</summary>
    public void OnValidate() => Get<ParticleRenderer>()?.Materials = mats;
}
