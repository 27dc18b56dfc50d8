namespace Holdline.Engine.Physics;

/// <summary>A component that hears what the colliders on its own node touch.</summary>
public interface IContactListener
{
    void OnTriggerEnter(Collider other) { }

    /// <summary>Runs on every physics step of a contact, the first included.</summary>
    void OnTriggerStay(Collider other) { }

    /// <summary>Also runs, at once, when either collider is switched off.</summary>
    void OnTriggerExit(Collider other) { }
}
