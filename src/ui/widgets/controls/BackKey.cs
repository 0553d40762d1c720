namespace UI;

/// <summary>Sees to it that a press of the back key is answered once, however many buttons and focus targets hear it.</summary>
static class BackKey
{
    static readonly PerRun<long> LastAnswered = new();

    /// <summary>Whether the caller is to answer the press that began in a frame: the first to ask is, unless a shield is up.</summary>
    public static bool Claim(long pressFrame)
    {
        if (BackKeyShield.IsUp || LastAnswered.Value == pressFrame)
            return false;

        LastAnswered.Value = pressFrame;
        return true;
    }
}
