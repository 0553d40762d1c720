/*
 * Keeps a rate from 0 to 1 that OnClick raises and OnFrame drains, then hands to GameController. A
 * tap also flashes and swells the ring, which RestRing hides again. Once the rate has lasted ten
 * seconds without running out, OnFrame asks FireModel for its button.
 */
namespace _UI.GameScript.Game;

/// <summary>The tap boost: every tap raises a rate that drains again, and the machine runs faster for it.</summary>
public sealed class BuffButton : Component
{
    const float FireOfferSeconds = 10;
    const float FlashSeconds = 0.1f;
    const float GlowSeconds = 0.25f;
    const float PulseScale = 1.2f;
    const float RestingScale = 0.8f;

    static readonly Color Unlit = Color.White.WithAlpha(0);

    /// <summary>The rate lost in a second.</summary>
    public float reduceSpeed;

    /// <summary>The rate gained by a tap.</summary>
    public float addSpeed;

    /// <summary>Seconds of unbroken boosting.</summary>
    public float activeTimer;

    public Image ring = null!;
    public Image? ring_1, ring_2;
    public Color ring_1_c, ring_2_c;

    float _rate;

    /// <summary>
    /// The image starts at alpha endV, fades to 1 and is then hidden.
    /// </summary>
    public static void OnImageFx(Image image, float endV)
    {
        image.Color = Color.White.WithAlpha(endV);
        image.FadeTo(1, GlowSeconds).Eased(Ease.Linear).Then(() => image.Color = Unlit);
    }

    public void OnClick()
    {
        _rate = Math.Min(_rate + addSpeed, 1);
        ring.Color = Unlit;
        ring.FadeTo(1, FlashSeconds).Eased(Ease.Linear);
        ring.Transform.SetUniformLocalScale(1);
        ring.Transform.ScaleTo(PulseScale, FlashSeconds).Eased(Ease.InQuart).Then(RestRing);
        ModChooseFunction.Ins.DaAddSpeedCountAdd(1);
    }

    protected override void OnFrame()
    {
        _rate -= Time.Delta * reduceSpeed;
        // Falling below 0 ends the streak: at a reduceSpeed of 0.5, a full rate lasts two seconds
        // without a tap.
        if (_rate < 0)
        {
            _rate = 0;
            activeTimer = 0;
        }
        else
        {
            activeTimer += Time.Delta;
            DataController.Ins.AddSpeedTime.Add(Time.Delta);
            // Asked every frame from then on; OpenFireButton ignores it while the button shows.
            if (activeTimer >= FireOfferSeconds)
                FireModel.Ins.OpenFireButton();
        }

        GameController.Ins.BuffButtonRate = _rate;
    }

    void RestRing()
    {
        ring.Color = Unlit;
        ring.Transform.SetUniformLocalScale(RestingScale);
    }
}
