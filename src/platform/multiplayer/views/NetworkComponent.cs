using Vexmarch.Rooms;

namespace Vexmarch.Platform;

/// <summary>A component that hears the room client's events and, beside a <see cref="NetworkView"/>, has procedures and a state.</summary>
public abstract class NetworkComponent : Component
{
    public NetworkView View => field = field.Live() ?? Require<NetworkView>();

    /// <summary>Writes the state on the view's owner at the stream rate, and reads it everywhere else. Never called offline.</summary>
    public virtual void OnSerializeView(StateStream stream)
    {
    }

    public virtual void OnConnectedToServer()
    {
    }

    public virtual void OnJoinedLobby()
    {
    }

    public virtual void OnRoomListUpdated()
    {
    }

    /// <summary>For online rooms only.</summary>
    public virtual void OnJoinedRoom()
    {
    }

    public virtual void OnJoinRefused(JoinRefusal refusal)
    {
    }

    /// <summary>A player has been let into this scene, and has heard none of the state written so far.</summary>
    public virtual void OnPlayerConnected(RoomPlayer player)
    {
    }

    /// <summary>The client's flags and the ownership of the room's views have already changed.</summary>
    public virtual void OnMasterClientSwitched(RoomPlayer newMaster)
    {
    }

    /// <summary>The connection could not be made, or was lost. <see cref="OnDisconnectedFromServer"/> follows.</summary>
    public virtual void OnConnectionFailed(string reason)
    {
    }

    public virtual void OnDisconnectedFromServer()
    {
    }
}
