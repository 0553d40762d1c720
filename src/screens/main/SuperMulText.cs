namespace _UI.GameScript.UI;

/// <summary>Has its label say by how much super mode multiplies income.</summary>
public sealed class SuperMulText : Component
{
    public SuperModel superModel = null!;

    protected override void OnFrame() => Get<Label>()!.Show(superModel.Level.Value, static level => LString.price_mul.ToLocalized(level));
}
