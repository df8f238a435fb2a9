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
        Assert.Equal(plain, B64X.Decode(B64X.Encode(plain)));
    }
}
