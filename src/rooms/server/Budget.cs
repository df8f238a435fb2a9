namespace Vexmarch.Rooms;

/// <summary>A number of tries that fills up again over time, one every so many milliseconds.</summary>
sealed class Budget(int capacity, long refillPeriod, long now)
{
    double left = capacity;
    long lastCounted = now;

    public bool IsFull(long now) => Left(now) >= capacity;

    /// <summary>Takes one try, if there is one.</summary>
    public bool TrySpend(long now)
    {
        if (Left(now) < 1) return false;

        left--;
        return true;
    }

    public bool HasAny(long now) => Left(now) >= 1;

    double Left(long now)
    {
        left = Math.Min(capacity, left + (now - lastCounted) / (double)refillPeriod);
        lastCounted = now;
        return left;
    }
}
