namespace LumUI;

/// <summary>A component on a panel's root that hears what the page stack does with the panel.</summary>
public interface IUIStackBehaviour
{
    /// <summary>The panel has opened. A method named "OnUIShowArgs" then receives the arguments as typed parameters.</summary>
    void OnUIShow(object[] args);

    void OnUIClose();

    /// <summary>A new page is about to hide the panel (true), or a group was laid over it (false).</summary>
    void OnUIPause(bool cover);

    /// <summary>The page that hid the panel (true), or the group that lay over it (false), has closed.</summary>
    void OnUIResume(bool fromCover);
}
