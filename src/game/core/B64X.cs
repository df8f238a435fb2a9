using System.Security.Cryptography;
using System.Text;

namespace Vexmarch.Game;

/// <summary>Keeps values out of plain sight by XOR with a repeating key, then Base64. It is not encryption.</summary>
public static class B64X
{
    /// <summary>New in each process, so what <see cref="Encode(string)"/> gives must never be stored.</summary>
    static readonly byte[] Key = RandomNumberGenerator.GetBytes(16);

    public static string Encode(string value) => Scramble(value, Key);

    public static string Decode(string value) => Unscramble(value, Key);

    public static string Encrypt(string value, string key) => Scramble(value, Encoding.UTF8.GetBytes(key));

    /// <exception cref="FormatException">The value is not Base64.</exception>
    public static string Decrypt(string value, string key) => Unscramble(value, Encoding.UTF8.GetBytes(key));

    /// <summary>Changes the bytes in place; doing it twice undoes it.</summary>
    public static byte[] Encode(byte[] bytes, byte[] key)
    {
        for (var i = 0; i < bytes.Length; i++)
            bytes[i] ^= key[i % key.Length];
        return bytes;
    }

    static string Scramble(string value, byte[] key) => Convert.ToBase64String(Encode(Encoding.UTF8.GetBytes(value), key));

    static string Unscramble(string value, byte[] key) => Encoding.UTF8.GetString(Encode(Convert.FromBase64String(value), key));
}
