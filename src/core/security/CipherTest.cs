namespace LumPlugin.Security;

/// <summary>A bench for trying a cipher by hand: each operation logs its milliseconds, then its result.</summary>
public abstract class CipherTest : Component
{
    public string toEncry = "";
    public string toDecry = "";

    protected static string Timed(Func<string> operation)
    {
        var start = Time.Clock.GetTimestamp();
        var result = operation();
        Log.Info($"The cipher took {NumberText.Of((long)Time.Clock.GetElapsedTime(start).TotalMilliseconds)} ms and gave \"{result}\".");
        return result;
    }
}
