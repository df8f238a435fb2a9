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

var command = new RootCommand("The Vexmarch room server.") { address, port };
command.SetAction((given, stop) => Serve(new() { Address = given.GetValue(address)!, Port = given.GetValue(port), Log = Print }, stop));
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
        Print($"listening on {options.Address}:{server.Port}");
        await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
    }
    Print("stopped");
    return 0;
}

static void Print(string line) => Console.WriteLine($"{DateTime.UtcNow:u} {line}");
