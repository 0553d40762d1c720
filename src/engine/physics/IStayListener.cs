namespace Scrapfall.Engine;

/// <summary>A component that hears, after each step, of everything that its object's collider is touching.</summary>
public interface IStayListener
{
    void OnCollisionStay(Collider other)
    {
    }

    void OnTriggerStay(Collider other)
    {
    }
}
