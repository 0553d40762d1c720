namespace Scrapfall.Gameplay;

/// <summary>Lets its button be pressed exactly while a video is ready.</summary>
public sealed class CheckButtonAD1 : VideoGate
{
    protected override bool MayBePressed(bool isReady) => isReady;
}
