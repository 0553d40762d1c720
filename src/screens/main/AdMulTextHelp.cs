namespace _UI.GameScript.UI;

/// <summary>Has its label offer a multiple of a reward.</summary>
public sealed class AdMulTextHelp : Component
{
    public int mul;

    protected override void OnStart() => Get<Label>()!.Text = LString.ad_mul.ToLocalized(mul);
}
