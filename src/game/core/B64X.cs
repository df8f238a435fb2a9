using System.Security.Cryptography;
using System.Text;

namespace Vexmarch.Game;

/// <summary>Keeps values out of plain sight by XOR with a repeating key, then Base64. It is not encryption.</summary>
public static class B64X
{
    /// <summary>New in each process, so what <see cref="Encode(string)"/> gives must never be stored.</summary>
    static readonly byte[] Key = RandomNumberGenerator.GetBytes(16);

    /// <summary>Bytes that the span forms keep on the stack; a longer text takes them from the heap.</summary>
    const int SmallText = 256;

    public static string Encode(string value) => Scramble(value, Key);

    public static string Decode(string value) => Unscramble(value, Key);

    public static string Encrypt(string value, string key) => Scramble(value, Encoding.UTF8.GetBytes(key));

    /// <exception cref="FormatException">The value is not Base64.</exception>
    public static string Decrypt(string value, string key) => Unscramble(value, Encoding.UTF8.GetBytes(key));

    /// <summary>
    /// Hands what <see cref="Decrypt(string, string)"/> gives to the reader as UTF-8, without making a text of it, so that a count
    /// read every frame costs nothing.
    /// </summary>
    /// <exception cref="FormatException">The value is not Base64.</exception>
    public static T Decrypt<T>(string value, ReadOnlySpan<char> key, Func<ReadOnlySpan<byte>, T> read)
    {
        var most = Encoding.UTF8.GetMaxByteCount(key.Length);
        var keyBytes = most <= SmallText ? stackalloc byte[SmallText] : new byte[most];
        return Unscramble(value, keyBytes[..Encoding.UTF8.GetBytes(key, keyBytes)], read);
    }

    /// <inheritdoc cref="Decrypt{T}"/>
    public static T Decode<T>(string value, Func<ReadOnlySpan<byte>, T> read) => Unscramble(value, Key, read);

    /// <summary>Changes the bytes in place; doing it twice undoes it.</summary>
    public static byte[] Encode(byte[] bytes, byte[] key)
    {
        Encode(bytes.AsSpan(), key);
        return bytes;
    }

    static void Encode(Span<byte> bytes, ReadOnlySpan<byte> key)
    {
        for (var i = 0; i < bytes.Length; i++)
            bytes[i] ^= key[i % key.Length];
    }

    static string Scramble(string value, byte[] key) => Convert.ToBase64String(Encode(Encoding.UTF8.GetBytes(value), key));

    static string Unscramble(string value, byte[] key) => Encoding.UTF8.GetString(Encode(Convert.FromBase64String(value), key));

    static T Unscramble<T>(string value, ReadOnlySpan<byte> key, Func<ReadOnlySpan<byte>, T> read)
    {
        var most = (value.Length + 3) / 4 * 3;
        var bytes = most <= SmallText ? stackalloc byte[SmallText] : new byte[most];
        if (!Convert.TryFromBase64String(value, bytes, out var length)) throw new FormatException("The value is not Base64.");

        Encode(bytes[..length], key);
        return read(bytes[..length]);
    }
}
