/*
 * Starts a room server from the command line and keeps it up until the process is told to stop.
 * The options are laid over a ServerOptions record of defaults, so whatever has no option here,
 * such as the silence limit, keeps its default. What Serve returns becomes the exit code: 1 when
 * the server could not listen, 0 after a stop.
 */
using System.CommandLine;
using System.Net;
using System.Net.Sockets;
using Vexmarch.Rooms;

var address = new Option<IPAddress>("--address")
{
    Description = "The IPv4 address to listen on; 0.0.0.0 is all of this machine's.",
    DefaultValueFactory = _ => IPAddress.Any,
    CustomParser = result =>
    {
        // TryParse takes IPv6 as well, so "::1" parses and is refused by its family; the server
        // probes its port with IPv4 sockets.
        if (IPAddress.TryParse(result.Tokens[0].Value, out var parsed) && parsed.AddressFamily == AddressFamily.InterNetwork) return parsed;

        result.AddError($"\"{result.Tokens[0].Value}\" is no IPv4 address.");
        return null;
    },
};
var port = new Option<ushort>("--port")
{
    Description = "The UDP port; 0 takes a free one.",
    DefaultValueFactory = _ => Protocol.DefaultPort,
};

var defaults = new ServerOptions();
var clientsPerAddress = Limit("--clients-per-address", "Players that one address may connect at once.", defaults.MaxClientsPerAddress);
// The rates in this text and the next are JoinRefill (0.25 s, so four a second) and
// WrongPasswordRefill written out, and must change with them.
var joinsPerAddress = Limit("--joins-per-address", "Rooms that one address may ask for in a burst; four more a second.", defaults.JoinsPerAddress);
var wrongPasswords = Limit(
    "--wrong-passwords-per-address", "Wrong passwords that one address may give; one more every 30 s.", defaults.WrongPasswordsPerAddress);

var command = new RootCommand("The Vexmarch room server.") { address, port, clientsPerAddress, joinsPerAddress, wrongPasswords };
command.SetAction((given, stop) => Serve(
    defaults with
    {
        Address = given.GetValue(address)!,
        Port = given.GetValue(port),
        MaxClientsPerAddress = given.GetValue(clientsPerAddress),
        JoinsPerAddress = given.GetValue(joinsPerAddress),
        WrongPasswordsPerAddress = given.GetValue(wrongPasswords),
        Log = Print,
    },
    stop));
return await command.Parse(args).InvokeAsync();

static async Task<int> Serve(ServerOptions options, CancellationToken stop)
{
    using (var server = RoomServer.TryStart(options))
    {
        if (server is null)
        {
            Console.Error.WriteLine(
                $"Cannot listen on {options.Address}:{options.Port}: the port is in use, or the address is not this machine's.");
            return 1;
        }
        // The server's own port, because the one in the options may be 0.
        Print($"listening on {options.Address}:{server.Port}");
        // The stop token ends this wait. Without SuppressThrowing the cancellation would surface
        // as an exception and the lines below would not run.
        await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
    }
    Print("stopped");
    return 0;
}

static Option<int> Limit(string name, string description, int byDefault)
{
    var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => byDefault };
    option.Validators.Add(result =>
    {
        if (result.GetValueOrDefault<int>() < 1) result.AddError($"{name} takes a number from 1.");
    });
    return option;
}

static void Print(string line) => Console.WriteLine($"{DateTime.UtcNow:u} {line}");
