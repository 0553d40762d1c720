/*
 * Draws the seven check-in slots from a CheckinData and pays the day's gems, once or twice after a
 * video. Init has to supply the data before a button can be used; Claim pays and then lets CheckIN
 * advance the day and redraw.
 */
namespace Scrapfall.Gameplay;

/// <summary>The check-in section of the functions page.</summary>
public sealed class CheckinAction : Component
{
    public Button collect = null!;
    public Button collectTwice = null!;

    /// <summary>Takes the buttons' place once today's reward is claimed.</summary>
    public SceneObject tip = null!;

    /// <summary>Its children are the seven slots.</summary>
    public Transform days = null!;
    public CheckinData checkinData = null!;

    static Dictionary<int, int> GemsByDay => ConfigController.Ins.CheckinData;

    public void Init(CheckinData data)
    {
        checkinData = data;
        for (var i = 0; i < CheckinData.CycleDays; i++)
        {
            // Day counts the claimed days, so with Day 2 the slots 0 and 1 are checked and slot 2,
            // labelled day 3, is highlighted if it can be claimed.
            var slot = days.Children[i].Owner.Get<DayAction>()!;
            slot.SetStatus(i < data.Day);
            slot.SetData(i + 1, GemsByDay[i + 1]);
            slot.highlight.SetActive(data.IsClaimable && i == data.Day);
        }

        collect.Owner.SetActive(data.IsClaimable);
        collectTwice.Owner.SetActive(data.IsClaimable);
        tip.SetActive(!data.IsClaimable);
    }

    public void OnButtonCollectClick() => Claim(times: 1);

    public void OnButtonCollectTwiceClick() => RewardedVideo.Offer("EscapeVideo", () => Claim(times: 2));

    /// <summary>Marks today as claimed.</summary>
    public void CheckIN()
    {
        if (!checkinData.IsClaimable)
            return;

        checkinData.Day++;
        checkinData.IsCheckin = true;
        // A video may end after the page is gone; the claim is stored all the same, and only the
        // redraw is left out.
        if (this.IsAlive())
            Init(checkinData);
    }

    void Claim(int times)
    {
        // Checked again at payment, because the reward may have been claimed while the video
        // played.
        if (!checkinData.IsClaimable)
            return;

        // Must come before CheckIN, which raises Day: with Day 2 this pays the gems of day 3.
        DataController.Ins.Gem.Value += times * GemsByDay[checkinData.Day + 1];
        CheckIN();
    }
}
