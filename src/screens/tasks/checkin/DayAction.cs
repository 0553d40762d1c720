/*
 * Fills one check-in slot, with its number and gems from SetData and its claimed look from
 * SetStatus; CheckinAction.Init calls both each time it redraws.
 */
namespace Scrapfall.Gameplay;

/// <summary>One day's slot in the check-in.</summary>
public sealed class DayAction : Component
{
    const float ClaimedAlpha = 0.5f;

    /// <summary>Holds what fades once the day is claimed.</summary>
    public SceneObject award = null!;
    public SceneObject check = null!;

    /// <summary>Marks the day that can be claimed now.</summary>
    public SceneObject highlight = null!;
    public Label Tday = null!;
    public Label TawardCount = null!;
    public int day;
    public int awardCount;

    public void SetData(int day, int award)
    {
        // The day counts from 1, unlike the slot's position among its siblings, and it is also the
        // number put into the localized text.
        this.day = day;
        awardCount = award;
        Tday.Text = LString.Day.ToLocalized(day);
        TawardCount.Text = $"{award}";
    }

    /// <summary>
    /// Passes alpha 1 for an unclaimed day, so a slot that was faded in an earlier cycle becomes
    /// opaque again. Inactive children are included, so they have the right alpha when they are
    /// shown later.
    /// </summary>
    public void SetStatus(bool isCheck) => SetCheckIn(
        award.GetAllInChildren<Label>(includeInactive: true),
        award.GetAllInChildren<Image>(includeInactive: true),
        isCheck,
        isCheck ? ClaimedAlpha : 1);

    public void SetCheckIn(IEnumerable<Label> texts, IEnumerable<Image> images, bool ischeck, float alpha)
    {
        check.SetActive(ischeck);
        foreach (var graphic in texts.Concat<Graphic>(images))
            graphic.Alpha = alpha;
    }
}
