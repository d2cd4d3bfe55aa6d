/*
 * Runs the component through a drill against a misbehaving server, then checks the server itself
 * by disposing it while a client loop keeps connecting to its port. The drill's round count
 * follows the number of Misbehaviour values.
 */
using System.Net;
using System.Net.Sockets;

namespace PebbleDash.Tests;

public sealed class HostileServerTests
{
    [Fact]
    public void Whatever_the_service_does_the_component_gets_ready_grants_videos_and_keeps_no_sockets() =>
        ServerDrill.Run(seed: 1, rounds: Enum.GetValues<Misbehaviour>().Length, reports: 40, TimeSpan.FromSeconds(1));

    [Fact]
    public async Task The_server_closes_cleanly_while_clients_are_still_arriving()
    {
        // Closing it in the middle of a stream of connections lands, now and then, between two of them.
        for (var round = 0; round < 40; round++)
        {
            var server = new HostileServer(round);
            using var arriving = new CancellationTokenSource();
            var clients = Task.Run(async () =>
            {
                while (!arriving.IsCancellationRequested)
                    try
                    {
                        using var client = new TcpClient();
                        await client.ConnectAsync(IPAddress.Loopback, server.Port);
                    }
                    catch (SocketException) { }
            });
            // Gives the loop time to get connections under way before the server goes.
            await Task.Delay(5);
            // The server goes before the loop is cancelled, so connections are still being
            // attempted during Dispose.
            server.Dispose();
            arriving.Cancel();
            // Refused connections are swallowed in the loop; another kind of exception surfaces
            // here and fails the test.
            await clients;
        }
    }
}
