/*
 * Sends files to the web service as multipart forms. uploadPost and uploadMission gather their
 * text fields at once and return the routine of uploadFile, which does the sending. The form is
 * therefore built and posted only when that routine is run, and the reply's text then goes to the
 * callback, whatever the status.
 */
using System.Globalization;

namespace Vornik.Game.Core;

public partial class WebClient
{
    private const string FilePart = "file";

    public IEnumerator<Wait> uploadPost(
        byte[] bodyBytes, string fileName, string fbUserId, string currentLevel, Action<string> callback)
    {
        OrderedDictionary<string, string> fields = new() { ["fbUserId"] = fbUserId, ["currentLevel"] = currentLevel };
        return uploadFile(Constants.webServiceUploadImageUser, bodyBytes, fileName, fields, callback);
    }

    public IEnumerator<Wait> uploadMission(
        byte[] bodyBytes,
        byte[]? previewBytes,
        string id,
        string mission_name,
        string mission_description,
        string? mission_name_preview_name,
        uint crc,
        int version,
        MissionObjectiveGroupArrayWrap? missionObjectiveGroups,
        Action<string> callback,
        OrderedDictionary<string, byte[]>? objectivePictures)
    {
        OrderedDictionary<string, string> fields = [];
        // The whole wrapper is written, not the bare array. The field is left out if either is
        // null, while an empty array is still sent.
        if (missionObjectiveGroups?.missionObjectiveGroups is { } groups)
        {
            fields["missionGroups"] = Json.Write(missionObjectiveGroups);
            Log.Info($"missionObjectiveGroupsStr {fields["missionGroups"]}-- {groups.Length}");
        }

        fields["id"] = id;
        fields["mission_name"] = mission_name;
        fields["mission_description"] = mission_description;
        // The invariant culture keeps the numbers' text the same whatever the device's regional
        // settings.
        fields["crc"] = crc.ToString(CultureInfo.InvariantCulture);
        fields["version"] = version.ToString(CultureInfo.InvariantCulture);
        Log.Info($"crc {crc}");
        // The mission's name serves twice, as a field and as the file name of the main body.
        return uploadFile(
            Constants.webServiceUploadMission, bodyBytes, mission_name, fields, callback,
            previewBytes, mission_name_preview_name, objectivePictures);
    }

    public IEnumerator<Wait> uploadFile(
        string resoruce,
        byte[] bodyBytes,
        string fileName,
        OrderedDictionary<string, string> parameters,
        Action<string> callback,
        byte[]? previewBytes = null,
        string? fileNamePreview = null,
        OrderedDictionary<string, byte[]>? objectivePictures = null)
    {
        var form = new MultipartForm();
        // Every file goes under the same part name, so only file name and order tell them apart:
        // the main body, the preview, then the pictures in their dictionary's order.
        form.AddFile(FilePart, bodyBytes, fileName);
        // A preview is sent only if it has both bytes and a name.
        if (previewBytes is not null && fileNamePreview is not null)
            form.AddFile(FilePart, previewBytes, fileNamePreview);
        foreach (var (name, picture) in objectivePictures ?? []) form.AddFile(FilePart, picture, name);
        foreach (var (name, value) in parameters) form.AddField(name, value);

        var call = Http.Post(serviceURL + resoruce, form);
        yield return call.End;
        // The token is hidden in the log only; the callback gets the reply unchanged.
        Log.Info($"request 2 {call} result {WithoutToken(call.Text)}");
        callback(call.Text);
    }
}
