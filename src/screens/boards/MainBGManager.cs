/*
 * Covering dims both images to 0.58 alpha and deactivates the listed objects; resuming restores
 * full alpha and activates every listed object, even one that was inactive before the cover.
 */
namespace UI;

/// <summary>Dims a background while the <see cref="MainBoard"/> covers it.</summary>
public sealed class MainBGManager : Scrapfall.Core.Singleton<MainBGManager>
{
    const float CoveredAlpha = 0.58f;

    public Image flower = null!;
    public Image word = null!;
    public SceneObject[] hide = [];

    public void onMainBoardCover() => SetCovered(true);

    public void onMainBoardResume() => SetCovered(false);

    void SetCovered(bool isCovered)
    {
        flower.Color = word.Color = Color.White.WithAlpha(isCovered ? CoveredAlpha : 1);
        foreach (var hidden in hide)
            hidden.SetActive(!isCovered);
    }
}
