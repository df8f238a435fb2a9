namespace Vexmarch.Rooms;

/// <summary>The server's first word: its clock in seconds, and what a client needs to use passwords there.</summary>
public sealed record Welcome(double Time, byte[] Salt, byte[] Challenge)
{
    public static Welcome Read(WireReader reader) => new(reader.Double(), reader.Blob(Passwords.Size), reader.Blob(Passwords.Size));

    public WireWriter Write(WireWriter writer) => writer.Double(Time).Blob(Salt).Blob(Challenge);
}
