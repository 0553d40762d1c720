/*
 * Names the audio paths that rewards and purchases use, and hands whichever path a caller picks to
 * the audio manager's one sound-effects player.
 */
namespace Scrapfall.Gameplay;

/// <summary>The sounds of taps, purchases and rewards.</summary>
public static class Sounds
{
    public const string Buy = "Audio/buy";
    public const string Click = "Audio/click";
    public const string Coins = "Audio/coins";
    public const string Crunch = "Audio/crunch";
    public const string Gem = "Audio/gem";
    public const string Reward = "Audio/reward";
    public const string Star = "Audio/star";

    public static void Play(string sound) => AudioManager.Ins.SfxPlayer.Play(sound);
}
