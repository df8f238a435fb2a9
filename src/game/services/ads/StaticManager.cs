namespace Vexmarch.Game;

/// <summary>Counters that limit offers within one run.</summary>
public static class StaticManager
{
    /// <summary>Armory tiles pressed.</summary>
    public static int weaponCount;

    /// <summary>Rewarded skips of the drone's and of the ultimate's cooldown in this match.</summary>
    public static int dropCount, ultimateCount;
}
