using System.Text.RegularExpressions;

namespace Vornik.Game.Core;

/// <summary>
/// The client of the game's web service. Each operation is a routine that sends one request and hands the reply's
/// text to its callback, whatever the status; after a failure that is what arrived, often nothing.
/// </summary>
public partial class WebClient(string serviceURL)
{
    private const string JsonType = "application/json";

    /// <summary>
    /// Posts the profile with this device's key, and without its token, which the service has no use for: the member
    /// stays, empty.
    /// </summary>
    public static IEnumerator<Wait> PostProfile(GameUser user)
    {
        var sent = Json.Read<GameUser>(Json.Write(user));
        sent.fbAccessTocken = "";
        return new WebClient(Constants.webServiceUrl).post(Constants.webServiceUpsertUser, DataUtils.toJson(sent));
    }

    /// <summary>Posts JSON. A profile post carries this device's key, by which the service keeps its row.</summary>
    public IEnumerator<Wait> post(string resoruce, string bodyJsonString)
    {
        Log.Info($"calling {WithoutToken(bodyJsonString)}");
        var headers = resoruce == Constants.webServiceUpsertUser
            ? new Dictionary<string, string> { [Constants.webServiceDeviceKeyHeader] = DeviceKey.Current }
            : null;
        var call = Http.Post(serviceURL + resoruce, bodyJsonString, JsonType, headers);
        yield return call.End;
        LogReply(call);
        if (headers is not null) DeviceKey.Heard(call.Status);
    }

    public IEnumerator<Wait> getContractsMenu(Action<string> callback) =>
        Get(Constants.webServiceGetdMission + "/ContractsMenu", LogReply, callback);

    public IEnumerator<Wait> getMissions(Action<string> callback) => Get(
        $"{Constants.webServiceGetdMissionList}?approved=TRUE&maxVersion={Constants.currentMissionVersions}",
        LogReply,
        callback);

    public IEnumerator<Wait> getGlobalPositioning(Action<string> callback) =>
        Get(Constants.webServiceGetdGobalPositionUserList, call => Log.Info($"{call.Error}"), callback);

    private IEnumerator<Wait> Get(string path, Action<HttpCall> log, Action<string> callback)
    {
        var call = Http.Get(serviceURL + path, JsonType);
        yield return call.End;
        log(call);
        callback(call.Text);
    }

    private static void LogReply(HttpCall call)
    {
        Log.Info($"Status Code: {call.Status}");
        Log.Info($"{WithoutToken(call.Text)}");
    }

    // Replies too: a service may echo the profile, and the echo may be cut off inside the token.
    private static string WithoutToken(string json) => TokenValue().Replace(json, "(hidden)");

    [GeneratedRegex($"""(?<="{nameof(GameUser.fbAccessTocken)}"\s*:\s*")(?:\\.|[^"\\])+""")]
    private static partial Regex TokenValue();
}
