/*
 * Copies the round-trip time, its variance and the resend count into three labels, checking each
 * frame but rewriting a label only when its number changes.
 */
namespace Vexmarch.Game;

/// <summary>Shows the quality of the connection.</summary>
public sealed class NetworkPingChecker : Component
{
    public Label roundTripTimeText = null!, roundTripTimeVarianceText = null!, rsentReliableCommandsText = null!;

    /// <summary>
    /// Null until first shown, so that even a first value of 0 differs and is written.
    /// </summary>
    int? roundTrip, variance, resends;

    protected override void OnFrame()
    {
        Show(roundTripTimeText, RoomClient.RoundTrip, ref roundTrip);
        Show(roundTripTimeVarianceText, RoomClient.RoundTripVariance, ref variance);
        Show(rsentReliableCommandsText, RoomClient.Resends, ref resends);
    }

    static void Show(Label text, int value, ref int? shown)
    {
        if (value != shown) (shown, text.Text) = (value, value.ToString());
    }
}
