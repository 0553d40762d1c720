/*
 * Relays stack messages to the receivers on one panel's root. UIGroup calls it for entering,
 * leaving and overlays, UIPage for covering, and all of these go through Send.
 */
namespace LumUI;

/// <summary>One open panel. A panel that was destroyed behind the stack's back hears nothing more.</summary>
public sealed class UIItem(Template template, SceneObject instance, Canvas? canvas)
{
    public readonly Template Template = template;
    public SceneObject Instance = instance;
    public readonly Canvas? InstanceCanvas = canvas;

    /// <summary>The receivers that the panel's root had when it opened.</summary>
    public readonly IUIStackBehaviour[] UiStackBehaviours = [.. instance.GetAll<IUIStackBehaviour>()];

    public void SendEnterStack(object[] args) => Send(receiver =>
    {
        // Each receiver gets the plain array and then the typed call before the next receiver
        // hears anything. If Deliver throws, the remaining receivers are not told.
        receiver.OnUIShow(args);
        ArgumentReceiver.Deliver(receiver, args);
    });

    public void SendLeaveStack() => Send(static receiver => receiver.OnUIClose());

    public void SendBeenOverlay() => Send(static receiver => receiver.OnUIPause(cover: false));

    public void SendDeOverlay() => Send(static receiver => receiver.OnUIResume(fromCover: false));

    public void SendBeenCover() => Send(static receiver => receiver.OnUIPause(cover: true));

    public void SendDeCover() => Send(static receiver => receiver.OnUIResume(fromCover: true));

    void Send(Action<IUIStackBehaviour> message)
    {
        foreach (var receiver in UiStackBehaviours)
        {
            // Tested just before each call, because an earlier receiver may have destroyed this
            // one.
            if (receiver is not IDestructible { IsDestroyed: true })
                message(receiver);
        }
    }
}
