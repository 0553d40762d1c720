/*
 * Shows the section of the toggle that is on and fills it from ModChooseFunction, at the start and
 * whenever a toggle reports a change.
 */
namespace Scrapfall.Gameplay;

/// <summary>Switches the tabs of the functions page, and hands the chosen section fresh data.</summary>
public sealed class FunctionChoose : Component
{
    public Toggle checkin = null!;
    public Toggle daily = null!;
    public Toggle achievement = null!;
    public SceneObject funcCheckin = null!;
    public SceneObject funcDaily = null!;
    public SceneObject funcAchievement = null!;

    public void ChangeState()
    {
        funcCheckin.SetActive(checkin.IsOn);
        funcDaily.SetActive(daily.IsOn);
        funcAchievement.SetActive(achievement.IsOn);
    }

    /// <summary>Listens to all three toggles.</summary>
    public void ChooseFunc(bool state)
    {
        // The state argument is ignored, since it belongs to just one toggle; the toggles
        // themselves are read instead. Sections are switched first, then the one now showing is
        // filled. With no toggle on, nothing is filled.
        ChangeState();
        var tasks = ModChooseFunction.Ins;
        if (checkin.IsOn)
            funcCheckin.Get<CheckinAction>()!.Init(tasks.GetLoginData());
        else if (daily.IsOn)
            funcDaily.Get<SimpleScroller>()!.SetDatas(tasks.GetDaCondition());
        else if (achievement.IsOn)
            funcAchievement.Get<SimpleScroller>()!.SetDatas(tasks.GetAcCondition());
    }

    protected override void OnStart() => ChooseFunc(true);
}
