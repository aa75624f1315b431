/*
 * Runs NetworkTransport against a real listener on the loopback address, whose replies are written
 * out as raw HTTP text. A test starts Send, keeps the pending task and then awaits Answer, which
 * accepts the connection, reads the request's head and writes the reply. That order matters, since
 * Answer waits until a client connects. Broken or refused requests are expected to end in a reply
 * with a Failure, not in an exception.
 */
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Vornik.Tests.Engine.Net;

public sealed class NetworkTransportTests : IDisposable
{
    private const int ReplyLimit = 8;

    /// <summary>
    /// Port 0 lets the system choose a free port, so tests that run at the same time do not
    /// collide.
    /// </summary>
    private readonly TcpListener server = new(IPAddress.Loopback, 0);

    public NetworkTransportTests() => server.Start();

    /// <summary>
    /// The port is known once the listener has started, which the constructor sees to.
    /// </summary>
    private string Url => $"http://{server.LocalEndpoint}";

    private static CancellationToken Cancellation => TestContext.Current.CancellationToken;

    public void Dispose() => server.Dispose();

    /// <summary>
    /// A complete reply with status 500 is no failure. One that promises 5 bytes and ends after 3
    /// keeps those 3 and fails; one of 9 bytes exceeds the limit of 8 and yields no body, though
    /// its status is kept.
    /// </summary>
    [Theory]
    [InlineData("500 Broken\r\nContent-Length: 2\r\n\r\n{}", 500, "{}", false)]
    [InlineData("200 OK\r\nContent-Length: 5\r\n\r\ncut", 200, "cut", true)]
    [InlineData("200 OK\r\nContent-Length: 9\r\n\r\ntoo large", 200, "", true)]
    public async Task HandsOverWhatArrivedAndWhetherItBrokeOff(string answer, int status, string body, bool fails)
    {
        var pending = new NetworkTransport(new()).Send(new(Url, ReplyLimit));
        (await Answer(answer)).Client.Dispose();
        var reply = await pending;

        Assert.Equal((status, body, fails), (reply.Status, Encoding.UTF8.GetString(reply.Body), reply.Failure != null));
    }

    [Fact]
    public async Task GivesUpOnAServerThatGoesQuiet()
    {
        // Nothing accepts the connection here. The system still completes it in the listener's
        // backlog, so the request meets silence rather than a refusal.
        var transport = new NetworkTransport(new()) { Patience = TimeSpan.FromMilliseconds(200) };

        Assert.Equal("The server stopped answering.", (await transport.Send(new(Url, ReplyLimit))).Failure);
    }

    [Fact]
    public async Task GivesUpAtTheDeadlineOnAServerThatSendsAByteAtATime()
    {
        // A byte comes about once a second, far within the patience of 20 s, so the deadline of
        // 500 ms is what has to end the request.
        var transport = new NetworkTransport(new()) { Patience = TimeSpan.FromSeconds(20) };
        var pending = transport.Send(new(Url, ReplyLimit) { Deadline = TimeSpan.FromMilliseconds(500) });
        var (client, _) = await Answer("200 OK\r\nContent-Length: 8\r\n\r\n");
        using (client)
        {
            for (var second = 0; !pending.IsCompleted && second < 20; second++)
            {
                await client.GetStream().WriteAsync("x"u8.ToArray(), Cancellation);
                // Waking on either task ends the loop as soon as the reply is given up, without
                // sitting out the full second.
                await Task.WhenAny(pending, Task.Delay(TimeSpan.FromSeconds(1), Cancellation));
            }

            Assert.True(pending.IsCompleted, "The reply was still awaited after 20 s.");
        }

        Assert.Equal("The server took too long.", (await pending).Failure);
    }

    /// <summary>
    /// {0} becomes the listener's URL and {1} its port. The first three cases reach this device by
    /// address, by name and by an IPv4 address mapped into IPv6, while the service is elsewhere. In
    /// the last, the service is known by name and asked for by address, and that still counts as
    /// the service.
    /// </summary>
    [Theory]
    [InlineData("{0}", "http://127.0.0.1:1", false)]
    [InlineData("http://localhost:{1}", "http://127.0.0.1:1", false)]
    [InlineData("http://[::ffff:127.0.0.1]:{1}", "http://127.0.0.1:1", false)]
    [InlineData("{0}", "{0}", true)]
    [InlineData("http://127.0.0.1:{1}", "http://localhost:{1}", true)]
    public async Task AnAddressFromAStrangerMayNotLeadToThisDeviceUnlessItIsTheServices(
        string address, string serviceAddress, bool isService)
    {
        var port = ((IPEndPoint)server.LocalEndpoint).Port;
        var service = new ServiceAddress(string.Format(CultureInfo.InvariantCulture, serviceAddress, Url, port));
        var url = string.Format(CultureInfo.InvariantCulture, address, Url, port);

        var pending = new NetworkTransport(service).Send(new(url, ReplyLimit) { IsFromStranger = true });
        // Where a refusal is expected, no client may connect, and Answer would wait for one until
        // the test is cancelled.
        if (isService) (await Answer("204 No Content\r\n\r\n")).Client.Dispose();
        var reply = await pending.WaitAsync(TimeSpan.FromSeconds(20), Cancellation);

        Assert.Equal(isService ? 204 : 0, reply.Status);
        Assert.Equal(!isService, reply.Failure?.Contains("local network") ?? false);
        // A refusal must come before connecting: even a connection opened and dropped at once
        // would be waiting in the backlog.
        Assert.False(server.Pending());
    }

    [Theory]
    [InlineData("127.0.0.2", false)]
    [InlineData("0.0.0.0", false)]
    [InlineData("10.20.30.40", false)]
    [InlineData("100.64.0.1", false)]
    [InlineData("169.254.169.254", false)]
    [InlineData("172.16.0.1", false)]
    [InlineData("172.31.255.255", false)]
    [InlineData("192.168.1.1", false)]
    [InlineData("224.0.0.1", false)]
    [InlineData("::", false)]
    [InlineData("::1", false)]
    [InlineData("::ffff:192.168.0.1", false)]
    [InlineData("fe80::1", false)]
    [InlineData("fd12:3456::1", false)]
    [InlineData("172.32.0.1", true)]
    [InlineData("100.128.0.1", true)]
    [InlineData("93.184.216.34", true)]
    [InlineData("2a00:1450:4001::1", true)]
    public void OnlyAddressesBeyondThisDeviceAndItsLocalNetworksArePublic(string address, bool isPublic) =>
        Assert.Equal(isPublic, PublicAddresses.IsPublic(IPAddress.Parse(address)));

    [Fact]
    public async Task TheServiceStartsAtTheFirstRequestAndTheRequestReachesIt()
    {
        // Keeps the service's start unfinished while the request is already under way.
        var starting = new TaskCompletionSource<string>();
        int starts = 0;
        var service = new ServiceAddress(() =>
        {
            starts++;
            return starting.Task;
        });
        Assert.Equal(0, starts);

        var pending = new NetworkTransport(service).Send(new(service.Url + "/api", ReplyLimit, "application/json"));

        // The request was addressed before the real URL was known, so the transport has to put it
        // in afterwards. The trailing slash must not end up doubled in the path, nor remain in
        // service.Url.
        starting.SetResult(Url + "/");
        var (client, request) = await Answer("204 No Content\r\n\r\n");
        client.Dispose();

        Assert.StartsWith("GET /api ", request);
        Assert.Contains("Content-Type: application/json", request);
        Assert.Equal((204, Url, 1), ((await pending).Status, service.Url, starts));
    }

    /// <summary>
    /// Reads up to the blank line that ends the request's head, so a request body would stay
    /// unread. The caller owns the returned client; disposing of it closes the connection, which is
    /// how a reply gets cut short.
    /// </summary>
    private async Task<(TcpClient Client, string Request)> Answer(string answer)
    {
        var client = await server.AcceptTcpClientAsync(Cancellation);
        var reader = new StreamReader(client.GetStream());
        var request = new StringBuilder();
        while (await reader.ReadLineAsync(Cancellation) is { Length: > 0 } line) request.AppendLine(line);
        await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes("HTTP/1.1 " + answer), Cancellation);
        return (client, request.ToString());
    }
}
