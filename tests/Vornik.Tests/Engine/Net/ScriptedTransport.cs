using System.Text;

namespace Vornik.Tests.Engine.Net;

/// <summary>
/// A network of prepared answers, each for the addresses with a given ending. Every other request fails, so without
/// any answers this is a device that is offline.
/// </summary>
public sealed class ScriptedTransport : ITransport
{
    private readonly List<(string Ending, Task<HttpReply> Reply)> answers = [];
    private readonly List<HttpQuery> sent = [];

    public IReadOnlyList<HttpQuery> Sent => sent;

    public static HttpReply Reply(string text, int status = 200) => new(status, Encoding.UTF8.GetBytes(text));

    public void Answer(string urlEnding, HttpReply reply) => Hold(urlEnding).SetResult(reply);

    public void Answer(string urlEnding, string text, int status = 200) =>
        Answer(urlEnding, Reply(text, status));

    /// <summary>Keeps such requests waiting until the returned source is given their reply.</summary>
    public TaskCompletionSource<HttpReply> Hold(string urlEnding)
    {
        var answer = new TaskCompletionSource<HttpReply>();
        answers.Add((urlEnding, answer.Task));
        return answer;
    }

    public Task<HttpReply> Send(HttpQuery query)
    {
        sent.Add(query);
        return answers.FindLast(answer => query.Url.EndsWith(answer.Ending, StringComparison.Ordinal)).Reply
            ?? Task.FromResult(HttpReply.Failed("There is no connection."));
    }
}
