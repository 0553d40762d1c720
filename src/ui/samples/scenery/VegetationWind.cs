namespace Game;

/// <summary>Publishes a swaying wind for foliage, as global shader colours. It blows on while the game is paused.</summary>
public sealed class VegetationWind : Component
{
    const string TreeGlobal = "_Wind";
    const string GrassGlobal = "_GrassWind";

    public Color VertexLitTranslucencyColor = new(0.73f, 0.85f, 0.4f);
    public float ShadowStrength = 0.8f;

    /// <summary>The first three swing; the fourth is passed on as it is.</summary>
    public Vector4 Wind = new(0.85f, 0.075f, 0.4f, 0.5f);

    /// <summary>In radians a second.</summary>
    public float WindFrequency = 0.75f, GrassWindFrequency = 1.5f;

    protected override void OnStart() => Blow(trees: 1, grass: 1);

    protected override void OnFrame() =>
        Blow((float)Math.Sin(Time.RealNow * WindFrequency), (float)Math.Sin(Time.RealNow * GrassWindFrequency));

    void Blow(float trees, float grass)
    {
        Shader.GlobalColors[TreeGlobal] = Swung(trees);
        Shader.GlobalColors[GrassGlobal] = Swung(grass);
    }

    Color Swung(float swing) => new(Wind.X * swing, Wind.Y * swing, Wind.Z * swing, Wind.W);
}
