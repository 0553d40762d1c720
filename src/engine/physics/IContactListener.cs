namespace Scrapfall.Engine;

/// <summary>
/// A component that hears, after each step, what its object's collider has met and left. A meeting is a trigger when either
/// collider is one. Nothing is heard by a deactivated object, and an exit is only heard where its enter was.
/// </summary>
public interface IContactListener
{
    void OnCollisionEnter(Collider other)
    {
    }

    void OnCollisionExit(Collider other)
    {
    }

    void OnTriggerEnter(Collider other)
    {
    }

    void OnTriggerExit(Collider other)
    {
    }
}
