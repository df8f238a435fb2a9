namespace Vexmarch.Platform;

/// <summary>
/// Hears of overlaps in which either collider is a trigger, when it sits on a collider's object or on that of its rigid body.
/// A collider that is disabled or destroyed causes no exit.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other)
    {
    }

    /// <summary>At each physics step after the one of entry.</summary>
    void OnTriggerStay(Collider other)
    {
    }

    void OnTriggerExit(Collider other)
    {
    }
}
