namespace Scrapfall.Gameplay;

/// <summary>The rule that the boosts' first-use gates share.</summary>
static class TutorialGate
{
    /// <summary>A listener for a boost's "tutorial finished" flag.</summary>
    public static void CloseWhenFinished(this EventData<bool> gate, bool _, bool isFinished)
    {
        if (isFinished)
            gate.Value = false;
    }
}
