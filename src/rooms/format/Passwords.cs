using System.Security.Cryptography;

namespace Vexmarch.Rooms;

/// <summary>
/// A password stays on the machine where it was typed. A room's creator hands the server a key derived from it, and a joiner
/// proves that it can derive the same key, in a way that is good for its own connection only.
/// </summary>
public static class Passwords
{
    /// <summary>Bytes in a key, a proof, a salt and a challenge.</summary>
    public const int Size = 32;

    /// <summary>About a frame's worth of work, since it runs on a button press.</summary>
    const int Rounds = 50_000;

    /// <summary>Empty for the empty password, which leaves a room open.</summary>
    public static byte[] Key(string password, Welcome welcome) =>
        password.Length == 0 ? [] : Rfc2898DeriveBytes.Pbkdf2(password, welcome.Salt, Rounds, HashAlgorithmName.SHA256, Size);

    public static byte[] Proof(string password, Welcome welcome) =>
        password.Length == 0 ? [] : HMACSHA256.HashData(Key(password, welcome), welcome.Challenge);

    internal static bool Proves(byte[] proof, byte[] key, byte[] challenge) =>
        key.Length == 0 || CryptographicOperations.FixedTimeEquals(proof, HMACSHA256.HashData(key, challenge));
}
