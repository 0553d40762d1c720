namespace KorUtility;

/// <summary>Has the camera on its object leave out distant things, layer by layer.</summary>
public sealed class CameraLayerCull : Singleton<CameraLayerCull>
{
    static readonly PerRun<float> BiasOfRun = new(() => 1);

    /// <summary>Of two entries for one layer the later wins.</summary>
    public LayerCullData[] LayerCull = [];

    /// <summary>Multiplies every distance.</summary>
    public static float Bias { get => BiasOfRun.Value; set => BiasOfRun.Value = value; }

    protected override void OnStart()
    {
        var distances = new float[SceneObject.LayerCount];
        foreach (var entry in LayerCull)
        {
            if (entry.Layer is >= 0 and < SceneObject.LayerCount)
                distances[entry.Layer] = Bias * entry.Distance;
            else
                Log.ErrorOnce($"{this} names the layer {entry.Layer}, which does not exist.");
        }
        Get<Camera>()?.LayerCullDistances = distances;
    }
}
