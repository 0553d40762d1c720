namespace LumUI;

/// <summary>The usual base of a panel's components: it hears every panel message and overrides those it needs.</summary>
public class UIBehaviour : Component, IUIPoolBehaviour, IUIStackBehaviour
{
    public virtual void OnUISpawned()
    {
    }

    public virtual void OnUIShow(object[] args)
    {
    }

    public virtual void OnUIPause(bool cover)
    {
    }

    public virtual void OnUIResume(bool fromCover)
    {
    }

    public virtual void OnUIClose()
    {
    }

    public virtual void OnUIDespawn()
    {
    }
}
