using Vexmarch.Rooms;

namespace Vexmarch.Platform;

/// <summary>The room that this client is in, online or offline.</summary>
public sealed class JoinedRoom
{
    readonly RoomListing listing;
    bool isVisible;

    internal JoinedRoom(RoomListing listing, bool isVisible) => (this.listing, this.isVisible) = (listing, isVisible);

    public string Name => listing.Name;

    /// <summary>0 if the room has no limit of its own.</summary>
    public int MaxPlayers => listing.MaxPlayers;

    public int PlayerCount => RoomClient.Players.Count;

    /// <summary>Whether the lobby lists the room. Only the master can change it.</summary>
    public bool IsVisible
    {
        get => isVisible;
        set
        {
            if (!RoomClient.IsMaster || isVisible == value) return;

            isVisible = value;
            RoomClient.Outbox?.SetVisible(value);
        }
    }

    /// <summary>A property as text; null if the room has none of that name.</summary>
    public string? Property(string key) => listing.Property(key);

    internal void HearVisibility(bool value) => isVisible = value;
}
