namespace Vornik.Engine.Scenes;

// Contacts reach the components, enabled or not, beside both colliders and beside their rigid bodies. A collider that
// is switched off or destroyed just stops touching: nobody is told that it left.
public abstract partial class Component
{
    /// <summary>This object's collider began to overlap another, and one of the two is a trigger.</summary>
    protected virtual void TriggerEnter(Collider other) { }

    /// <summary>Called at every later physics step of the overlap.</summary>
    protected virtual void TriggerStay(Collider other) { }

    protected virtual void TriggerExit(Collider other) { }

    /// <summary>This object's solid collider began to touch another solid.</summary>
    protected virtual void CollisionEnter(Collision collision) { }

    internal void Report(ContactKind kind, in Collision contact)
    {
        try
        {
            switch (kind)
            {
                case ContactKind.TriggerEnter: TriggerEnter(contact.Other); break;
                case ContactKind.TriggerStay: TriggerStay(contact.Other); break;
                case ContactKind.TriggerExit: TriggerExit(contact.Other); break;
                default: CollisionEnter(contact); break;
            }
        }
        catch (Exception error)
        {
            Log.Error(error, this);
        }
    }
}
