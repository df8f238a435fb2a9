/*
 * Checks and runs one method that NetworkType found by its attribute. NetworkView asks Accepts
 * about each call, then Allows about those from other clients, and only then uses Invoke. The
 * order matters, because Invoke looks up parameter kinds by argument index and checks nothing
 * itself.
 */
using System.Reflection;
using Vexmarch.Rooms;

namespace Vexmarch.Platform;

/// <summary>A method that other clients may call.</summary>
sealed class Procedure(MethodInfo method, Sender allowed)
{
    readonly MethodInvoker invoker = MethodInvoker.Create(method);
    readonly ValueKind[] parameters = [.. method.GetParameters().Select(KindOf)];

    public bool Accepts(ReadOnlySpan<WireValue> arguments)
    {
        if (arguments.Length != parameters.Length) return false;

        for (var i = 0; i < parameters.Length; i++)
        {
            // An Int also suits a Float parameter, so 3 can be passed for a float, but 3.0f cannot
            // be passed for an int.
            if (arguments[i].Kind != parameters[i] && (arguments[i].Kind, parameters[i]) != (ValueKind.Int, ValueKind.Float)) return false;
        }
        return true;
    }

    /// <summary>
    /// Under NamedPlayer, player 3 must send 3 as the first argument; 4, or no argument at all, is
    /// refused.
    /// </summary>
    public bool Allows(int sender, Standing standing, ReadOnlySpan<WireValue> arguments) => allowed switch
    {
        Sender.Owner => standing.HasFlag(Standing.Owner),
        Sender.Master => standing.HasFlag(Standing.Master),
        Sender.NamedPlayer => arguments is [var player, ..] && player == sender,
        _ => true,
    };

    public void Invoke(NetworkComponent receiver, ReadOnlySpan<WireValue> arguments)
    {
        var boxed = new object?[arguments.Length];
        for (var i = 0; i < boxed.Length; i++)
            boxed[i] = parameters[i] == ValueKind.Float ? arguments[i].Float : arguments[i].Boxed;

        try
        {
            invoker.Invoke(receiver, boxed.AsSpan());
        }
        catch (Exception exception)
        {
            // A fault in the procedure stops here and reaches neither a local caller nor the code
            // that handles a received call.
            Log.Fault(exception, receiver);
        }
    }

    /// <summary>
    /// Runs during construction, so an unsupported parameter type throws while the class's table is
    /// built, before a call can be matched.
    /// </summary>
    static ValueKind KindOf(ParameterInfo parameter) => Type.GetTypeCode(parameter.ParameterType) switch
    {
        TypeCode.Boolean => ValueKind.Bool,
        TypeCode.Int32 => ValueKind.Int,
        TypeCode.Single => ValueKind.Float,
        TypeCode.Double => ValueKind.Double,
        TypeCode.String => ValueKind.Text,
        _ when parameter.ParameterType == typeof(Vector3) => ValueKind.Vector,
        _ when parameter.ParameterType == typeof(Quaternion) => ValueKind.Rotation,
        _ => throw new NotSupportedException($"{parameter.Member.Name} takes a {parameter.ParameterType.Name}, which cannot be sent."),
    };
}
