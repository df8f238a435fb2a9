namespace Vexmarch.Platform;

/// <summary>Lets a method of a <see cref="NetworkComponent"/> be called through its view, and says by whom.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ProcedureAttribute(Sender sender = Sender.Owner) : Attribute
{
    public Sender Sender => sender;
}
