namespace UI;

/// <summary>Shows or hides objects when it wakes, by the answer of a component's method that content names.</summary>
public sealed class ShowByFunc : Component
{
    public Component? InvokeTarget;
    public string FuncName = "";

    /// <summary>The answer that makes the objects visible.</summary>
    public bool Show = true;

    /// <summary>With none, the component's own object.</summary>
    public SceneObject[] Targets = [];

    protected override void OnWake()
    {
        if (!InvokeTarget.IsAlive() || string.IsNullOrEmpty(FuncName))
            return;
        var type = InvokeTarget.GetType();
        if (MethodLookup.Find(type, FuncName) is not { } query || query.GetParameters().Length > 0)
            Log.Error($"{type.Name} has no method {FuncName} without parameters, so nothing is shown or hidden.");
        else if (query.Call(InvokeTarget) is bool answer)
            Array.ForEach(Targets.Length > 0 ? Targets : [Owner], target => target.SetActive(answer == Show));
        else
            Log.Error($"{type.Name}.{FuncName} does not answer yes or no, so nothing is shown or hidden.");
    }
}
