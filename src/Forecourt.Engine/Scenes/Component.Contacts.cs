namespace Forecourt.Engine.Scenes;

// Contacts are reported after the physics step, on both sides, to the running components on the collider's entity and
// on its body's. Of a trigger and its visitor, at least one must be mobile: fixed things don't report each other.
public abstract partial class Component
{
    internal void Call(Hook hook, in Collision contact)
    {
        if (!Overrides(hook) || !IsRunning)
            return;
        try
        {
            // csharpier-ignore
            switch (hook)
            {
                case Hook.TriggerEntered: TriggerEntered(contact.Other); break;
                case Hook.TriggerStayed: TriggerStayed(contact.Other); break;
                case Hook.TriggerExited: TriggerExited(contact.Other); break;
                case Hook.Collided: Collided(contact); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    /// <summary>Another collider has begun to overlap one of ours, and one of the two is a trigger.</summary>
    protected virtual void TriggerEntered(Collider other) { }

    /// <summary>On every later physics step for which the overlap lasts.</summary>
    protected virtual void TriggerStayed(Collider other) { }

    /// <summary>The overlap has ended, which it also does when the other is switched off or destroyed.</summary>
    protected virtual void TriggerExited(Collider other) { }

    /// <summary>A free body has struck something solid.</summary>
    protected virtual void Collided(Collision collision) { }
}
