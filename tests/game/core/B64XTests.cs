/*
 * Checks that B64X scrambles a text with a key into Base64 and gets it back, and that the unkeyed
 * Encode and Decode do the same. Reading has two forms, one returning a string and one handing the
 * UTF-8 bytes to a function such as Text, and the tests hold both to the same results and the same
 * refusals.
 */
using System.Text;

namespace Vexmarch.Game.Tests;

public sealed class B64XTests
{
    /// <summary>Stored counters depend on these exact texts.</summary>
    [Theory]
    [InlineData("", "key", "")]
    [InlineData("1250", "k", "WlleWw==")]
    [InlineData("12", "longer key", "XV0=")]
    [InlineData("abcde", "xy", "GRsbHR0=")]
    public void TheKeyRepeatsOverTheText(string plain, string key, string scrambled)
    {
        Assert.Equal(scrambled, B64X.Encrypt(plain, key));
        Assert.Equal(plain, B64X.Decrypt(scrambled, key));
        Assert.Equal(plain, B64X.Decrypt(scrambled, key, Text));
        Assert.Equal(plain, B64X.Decode(B64X.Encode(plain)));
        Assert.Equal(plain, B64X.Decode(B64X.Encode(plain), Text));
    }

    /// <summary>Texts and keys longer than the room on the stack take theirs from the heap.</summary>
    [Theory]
    [InlineData(300, 1)]
    [InlineData(4, 120)]
    public void LongTextsAndKeysReadAsTheirTexts(int textLength, int keyLength)
    {
        // Each row makes only one of the two long. The ü and the Cyrillic letters take two bytes
        // each in UTF-8, so a buffer sized by characters would be too small.
        var (plain, key) = (new string('7', textLength) + "ü", string.Concat(Enumerable.Repeat("ключ", keyLength)));
        var scrambled = B64X.Encrypt(plain, key);

        Assert.Equal(plain, B64X.Decrypt(scrambled, key, Text));
        Assert.Equal(plain, B64X.Decode(B64X.Encode(plain), Text));
    }

    [Fact]
    public void WhatIsNotBase64IsRefusedByBothForms()
    {
        Assert.Throws<FormatException>(() => B64X.Decrypt("not Base64!", "k"));
        Assert.Throws<FormatException>(() => B64X.Decrypt("not Base64!", "k", Text));
    }

    /// <summary>
    /// The span cannot be kept after the call, so the reader has to build its result at once.
    /// </summary>
    static string Text(ReadOnlySpan<byte> utf8) => Encoding.UTF8.GetString(utf8);
}
