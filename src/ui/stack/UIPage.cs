namespace LumUI;

/// <summary>The groups that are on screen together, from the oldest to the top one.</summary>
public sealed class UIPage : LinkedList<UIGroup>
{
    /// <summary>A copy, since a panel may answer a message by opening or closing another.</summary>
    internal List<UIItem> Panels => [.. this.SelectMany(group => group).Where(item => item.Instance.IsAlive())];

    public void SendBeenCover() => Panels.ForEach(static item => item.SendBeenCover());

    public void SendDeCover() => Panels.ForEach(static item => item.SendDeCover());

    internal void SetVisible(bool visible) => Panels.ForEach(item => item.Instance.SetActive(visible));
}
