namespace Vexmarch.Content;

/// <summary>A bone's pivot in the model's space, at rest. A paired joint is given on the right, and becomes "NameR" and "NameL".</summary>
public readonly record struct Joint(string Name, string Parent, Vector3 At, bool Paired = false)
{
    public static Joint Root(string name, float y, float z = 0) => new(name, "", new(0, y, z));

    public static Joint One(string name, string parent, float x, float y, float z) => new(name, parent, new(x, y, z));

    public static Joint Pair(string name, string parent, float x, float y, float z) => new(name, parent, new(x, y, z), Paired: true);
}
