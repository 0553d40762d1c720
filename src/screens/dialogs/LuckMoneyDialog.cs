namespace _UI.GameScript.UI;

/// <summary>The lucky tool's cash reward.</summary>
public sealed class LuckMoneyDialog : Component
{
    const int IncomeSeconds = 5 * 60;

    public double currentLuckMoney => GameController.Ins.MadeRate * IncomeSeconds;
}
