namespace UI;

/// <summary>Restarts every tween on its panel's root whenever the panel opens.</summary>
public sealed class TweenOnUIShow : UIBehaviour
{
    public override void OnUIShow(object[] args)
    {
        foreach (var tween in Owner.GetAll<UITweener>())
        {
            tween.ResetToBeginning();
            tween.PlayForward();
        }
    }
}
