namespace Vexmarch.Rooms;

/// <summary>The layout of everything that a client may ask.</summary>
public static class Requests
{
    extension(WireWriter outbox)
    {
        /// <summary>Clients see only the rooms of their own game version. The user id is for the log and proves nothing.</summary>
        public void Hello(string gameVersion, string userId) => outbox.Begin(Request.Hello).Text(gameVersion).Text(userId).End();

        public void Goodbye() => outbox.Begin(Request.Goodbye).End();

        public void SetNickname(string nickname) => outbox.Begin(Request.SetNickname).Text(nickname).End();

        /// <summary>A limit of 0 players leaves it to the server. The key comes from <see cref="Passwords.Key"/>.</summary>
        public void CreateRoom(int maxPlayers, IReadOnlyDictionary<string, WireValue> properties, ReadOnlySpan<byte> passwordKey) =>
            outbox.Begin(Request.CreateRoom).Count(maxPlayers).Properties(properties).Blob(passwordKey).End();

        public void JoinRoom(string name, ReadOnlySpan<byte> passwordProof) =>
            outbox.Begin(Request.JoinRoom).Text(name).Blob(passwordProof).End();

        public void JoinRandomRoom(IReadOnlyDictionary<string, WireValue> filter) =>
            outbox.Begin(Request.JoinRandomRoom).Properties(filter).End();

        public void LeaveRoom() => outbox.Begin(Request.LeaveRoom).End();

        public void SetProperty(string key, WireValue value) => outbox.Begin(Request.SetProperty).Text(key).Value(value).End();

        public void SetVisible(bool visible) => outbox.Begin(Request.SetVisible).Bool(visible).End();

        public void SetMaster(int actor) => outbox.Begin(Request.SetMaster).Count(actor).End();

        /// <summary>The master begins the room's next load. It numbers the load itself, so that it need not wait for an answer.</summary>
        public void LoadScene(int load, string scene) => outbox.Begin(Request.LoadScene).Count(load).Text(scene).End();

        /// <summary>The scene of that load stands here, and what this client sends from now on is about it.</summary>
        public void Arrive(int load) => outbox.Begin(Request.Arrive).Count(load).End();

        /// <summary>This client has set itself up in the scene, and the next one may come in.</summary>
        public void Settle() => outbox.Begin(Request.Settle).End();

        public void Instantiate(in Instantiation instantiation) => instantiation.Write(outbox.Begin(Request.Instantiate)).End();

        public void Destroy(int view) => outbox.Begin(Request.Destroy).Count(view).End();

        public void DestroyAll() => outbox.Begin(Request.DestroyAll).End();

        public void Call(int view, string procedure, Routing routing, params ReadOnlySpan<WireValue> arguments)
        {
            outbox.Begin(Request.Call).Byte((byte)routing).Count(view).Text(procedure).Count(arguments.Length);
            foreach (var argument in arguments)
                outbox.Value(argument);
            outbox.End();
        }

        public void State(int view, ReadOnlySpan<byte> state) => outbox.Begin(Request.State).Count(view).Raw(state).End();
    }
}
