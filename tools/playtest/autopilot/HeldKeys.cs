namespace Vexmarch.Playtest;

/// <summary>Turns "this key should be down" into the presses and releases of a keyboard.</summary>
public sealed class HeldKeys
{
    readonly HashSet<Key> down = [];

    public void Hold(Key key, bool held)
    {
        if (held && down.Add(key)) Devices.Press(key);
        if (!held && down.Remove(key)) Devices.Release(key);
    }

    public void ReleaseAll()
    {
        foreach (var key in down)
            Devices.Release(key);
        down.Clear();
    }
}
