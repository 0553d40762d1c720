/*
 * Counts red-diamond mode down in encrypted preferences and decides when its button is on screen.
 * A routine brings the button up at intervals once the player's level is high enough, and each
 * frame takes time off and hides the button when the offer has lapsed with the mode off.
 * RedDiamondDialog starts the mode through OpenReddiamondModel, and RedDiamondLeftTime displays
 * LeftTime.
 */
namespace Scrapfall.Gameplay;

/// <summary>Red-diamond mode: while it runs, every part that can turn into a gem does. It is offered now and then.</summary>
public sealed class RedDiamondMod : Singleton<RedDiamondMod>
{
    public const float OfferSeconds = 20;

    const string LeftTimeKey = "red_diamond_mod_left_time";
    const string CloseFingerKey = "red_diamond_button_close_finger";
    const float GrantSeconds = 90;
    const float OfferPeriodSeconds = 60;
    const float SpentSeconds = 0.01f;
    const int FirstPlayerLevel = 18;

    public SceneObject redDiamondButton = null!;

    /// <summary>Seconds since the button appeared.</summary>
    public float buttonActiveTime;

    public float LeftTime
    {
        get => EncryptedPrefs.GetFloat(LeftTimeKey, 0);
        set => EncryptedPrefs.SetFloat(LeftTimeKey, value);
    }

    /// <summary>The first, free use has happened.</summary>
    public bool CloseFinger
    {
        get => EncryptedPrefs.GetBool(CloseFingerKey, false);
        set => EncryptedPrefs.SetBool(CloseFingerKey, value);
    }

    public bool IsOn => LeftTime > SpentSeconds;

    public void OpenRedDiamondButton()
    {
        // A button already on screen keeps its timer, so a repeated offer does not prolong the
        // current one.
        if (redDiamondButton.ActiveSelf)
            return;

        redDiamondButton.SetActive(true);
        buttonActiveTime = 0;
    }

    public void OpenReddiamondModel()
    {
        LeftTime += GrantSeconds;
        OpenRedDiamondButton();
    }

    public IEnumerator<Wait> RedDiamondButtonCor()
    {
        while (true)
        {
            yield return Wait.Seconds(OfferPeriodSeconds);
            if (DataController.Ins.LV.Load() >= FirstPlayerLevel)
                OpenRedDiamondButton();
        }
    }

    protected override void OnStart()
    {
        redDiamondButton.SetActive(IsOn);
        StartRoutine(RedDiamondButtonCor());
    }

    protected override void OnFrame()
    {
        // The subtraction can end below zero, as in 0.01 - 0.016 = -0.006; the next frame then
        // stores 0.
        LeftTime = LeftTime > 0 ? LeftTime - Time.Delta : 0;
        if (!redDiamondButton.ActiveSelf)
            return;

        buttonActiveTime += Time.Delta;
        // While the mode is on the button outlasts its 20 seconds, so a grant of 90 keeps it up
        // for about 90.
        redDiamondButton.SetActive(buttonActiveTime < OfferSeconds || IsOn);
    }
}
