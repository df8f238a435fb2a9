namespace Vexmarch.Game;

/// <summary>Reads the numbers that travel as text: room properties and cloud fields.</summary>
public static class DecimalText
{
    /// <summary>0 for anything that is not a whole number.</summary>
    public static int Read(string? text) => int.TryParse(text, out var number) ? number : 0;

    /// <summary>0 for anything but a number from 0 up to, and not including, the count.</summary>
    public static int ReadIndex(string? text, int count) => Read(text) is var index and >= 0 && index < count ? index : 0;
}
