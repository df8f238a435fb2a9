namespace Vexmarch.Rooms;

/// <summary>What the clients of one address have used, which is where the server's limits for each address are kept.</summary>
sealed class Origin(ServerOptions options, long now)
{
    /// <summary>Connections of this address, whether or not they have said hello.</summary>
    public int Sessions { get; set; }

    /// <summary>Asking for rooms: creating, joining, joining at random.</summary>
    public Budget Joins { get; } = new(options.JoinsPerAddress, (long)options.JoinRefill.TotalMilliseconds, now);

    public Budget WrongPasswords { get; } = new(options.WrongPasswordsPerAddress, (long)options.WrongPasswordRefill.TotalMilliseconds, now);

    /// <summary>It holds nothing that the next client from there would not be given anyway.</summary>
    public bool IsSpent(long now) => Sessions == 0 && Joins.IsFull(now) && WrongPasswords.IsFull(now);
}
