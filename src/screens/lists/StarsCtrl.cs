namespace _UI.GameScript.UI;

/// <summary>The stars on a vehicle's row.</summary>
public sealed class StarsCtrl : Component
{
    public const int MostStars = 3;

    public Image[] stars = [];

    /// <summary>Shows the first stars. A star is never taken away.</summary>
    public void SetStarShow(int starNum)
    {
        for (var i = 0; i < starNum; i++)
            stars[i].Owner.SetActive(true);
    }

    protected override void OnStart() => Array.ForEach(stars, static star => star.Owner.SetActive(false));
}
