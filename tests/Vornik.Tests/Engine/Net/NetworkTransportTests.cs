using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Vornik.Tests.Engine.Net;

public sealed class NetworkTransportTests : IDisposable
{
    private const int ReplyLimit = 8;

    private readonly TcpListener server = new(IPAddress.Loopback, 0);

    public NetworkTransportTests() => server.Start();

    private string Url => $"http://{server.LocalEndpoint}";

    private static CancellationToken Cancellation => TestContext.Current.CancellationToken;

    public void Dispose() => server.Dispose();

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
        var transport = new NetworkTransport(new()) { Patience = TimeSpan.FromMilliseconds(200) };

        Assert.Equal("The server stopped answering.", (await transport.Send(new(Url, ReplyLimit))).Failure);
    }

    [Fact]
    public async Task TheServiceStartsAtTheFirstRequestAndTheRequestReachesIt()
    {
        var starting = new TaskCompletionSource<string>();
        int starts = 0;
        var service = new ServiceAddress(() =>
        {
            starts++;
            return starting.Task;
        });
        Assert.Equal(0, starts);

        var pending = new NetworkTransport(service).Send(new(service.Url + "/api", ReplyLimit, "application/json"));

        starting.SetResult(Url + "/");
        var (client, request) = await Answer("204 No Content\r\n\r\n");
        client.Dispose();

        Assert.StartsWith("GET /api ", request);
        Assert.Contains("Content-Type: application/json", request);
        Assert.Equal((204, Url, 1), ((await pending).Status, service.Url, starts));
    }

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
