namespace Vexmarch.Platform;

/// <summary>
/// What a view's streams last wrote. A state that has not changed goes out twice, so that receivers have it both as the latest and as
/// the one before, and then rests until it changes, a player comes in, or the view misses a round.
/// </summary>
sealed class StateHistory
{
    const int Repeats = 2;

    byte[] last = [];
    int length = -1;
    int sent;
    int round;

    /// <summary>Called once in each round in which the view writes. It records the state when it is to go out.</summary>
    public bool IsNews(ReadOnlySpan<byte> state, int thisRound)
    {
        var unchanged = round == thisRound - 1 && length == state.Length && state.SequenceEqual(last.AsSpan(0, length));
        round = thisRound;
        if (unchanged && sent >= Repeats) return false;

        sent = unchanged ? sent + 1 : 1;
        if (last.Length < state.Length) last = new byte[Math.Max(state.Length, last.Length * 2)];
        state.CopyTo(last);
        length = state.Length;
        return true;
    }

    public void Forget() => length = -1;
}
