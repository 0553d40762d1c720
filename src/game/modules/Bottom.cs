/*
 * SetImage opens the bar and starts the countdown in ModTryToUse, which stores the time left and
 * calls Hide when it runs out. The bar itself only reads that time, late in each frame.
 */
namespace Scrapfall.Gameplay;

/// <summary>The bar that shows the vehicle on trial and its time.</summary>
public sealed class Bottom : _Game.GameModule.ModCtrl.Singleton<Bottom>
{
    /// <summary>Holds the picture and the time.</summary>
    public SceneObject bar = null!;

    public Image carImg = null!;
    public Label timeText = null!;

    static ModTryToUse Trial => ModTryToUse.Ins;

    public void SetImage()
    {
        bar.SetActive(true);
        carImg.Owner.SetActive(true);
        timeText.Owner.SetActive(true);
        carImg.ShowNative(ScreenSprites.Car(Trial.CutPreCarIndex), ScreenSprites.CarScale);
        // A countdown that is already running is left alone, so calling this again does not speed
        // it up.
        Trial.StartReduceTime();
    }

    public void Hide()
    {
        carImg.Owner.SetActive(false);
        bar.SetActive(false);
    }

    /// <summary>
    /// The time left is stored between runs, so an unfinished trial reappears here.
    /// </summary>
    protected override void OnStart()
    {
        Log.Info(Trial.TryToUseTime > 0 ? $"A vehicle is on trial for {Trial.TryToUseTime} s more." : "No vehicle is on trial.");
        if (Trial.TryToUseTime > 0)
            SetImage();
    }

    protected override void OnLateFrame()
    {
        var seconds = Trial.TryToUseTime;
        if (seconds > 0)
            timeText.ShowTime(seconds);
    }
}
