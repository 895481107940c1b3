using R3;

namespace Talvore.Engine;

// Contacts reach both sides in the fixed step: the components on the collider's object, and those on its body's object.

public interface ITriggerEnter
{
    void WhenTriggerEntered(Collider other);
}

public interface ITriggerStay
{
    /// <summary>In every step of an overlap, the first included.</summary>
    void WhileInTrigger(Collider other);
}

public interface ITriggerExit
{
    /// <summary>Not called when the overlap ends because one side is switched off.</summary>
    void WhenTriggerLeft(Collider other);
}

public interface ICollisionEnter
{
    void WhenCollided(Collision collision);
}

public static class ContactStreams
{
    /// <summary>Hands each contact to the handler until the owner is destroyed.</summary>
    public static IDisposable Listen<T>(this Observable<T> contacts, Component owner, Action<T> handler)
    {
        var subscription = contacts.Subscribe(handler, failure => Log.Failure(failure, owner), static _ => { });
        owner.Own(subscription);
        return subscription;
    }
}
