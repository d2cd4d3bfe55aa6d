namespace PebbleDash.Tests;

public sealed class HostileServerTests
{
    [Fact]
    public void Whatever_the_service_does_the_component_gets_ready_grants_videos_and_keeps_no_sockets() =>
        ServerDrill.Run(seed: 1, rounds: Enum.GetValues<Misbehaviour>().Length, reports: 40, TimeSpan.FromSeconds(1));
}
