namespace Vexmarch.Platform;

/// <summary>Hears when the simulated rigid body on its object runs into something solid.</summary>
public interface ICollisionListener
{
    void OnCollisionEnter(Contact contact);
}
