/*
 * Checks which device id a data folder yields when its id file is sound, damaged or missing, and
 * when nothing can be written. An in-memory store plays the folder, so each case sets up the files
 * and then reads back what was kept.
 */
using Vornik.Desktop.Window;

namespace Vornik.Tests.Desktop.Window;

public sealed class DeviceIdTests
{
    private const string Kept = "3f2504e0-4f89-11d3-9a0c-0305e82c3301";
    private const string File = "device-id";
    private const string Profile = "current-game-user-data.json";

    /// <summary>
    /// A null expectation means a fresh id. In the last row the profile is cut off, so its id is
    /// not used although it can be read by eye.
    /// </summary>
    [Theory]
    [InlineData(Kept, null, Kept)]
    [InlineData("3f2504e0-4f89-11d3", null, null)]
    [InlineData("", $$"""{ "deviceId": "{{Kept}}" }""", Kept)]
    [InlineData("{ \"id\": 1 }", """{ "deviceId": "headless" }""", null)]
    [InlineData(null, $$"""{ "deviceId": "{{Kept}}", "leves": [""", null)]
    public void ADamagedIdIsTakenFromTheProfileOrMadeAfresh(string? idFile, string? profile, string? expected)
    {
        var store = new MemoryFileStore();
        if (idFile is not null) store.Write(File, idFile);
        if (profile is not null) store.Write(Profile, profile);

        string id = DeviceId.Of(new DataFolder(store));

        if (expected is not null) Assert.Equal(expected, id);
        Assert.True(Guid.TryParse(id, out _));
        Assert.Equal(id, store.Read(File));
        // A second folder over the same store must give the same id, which shows that it was kept
        // and not just remembered.
        Assert.Equal(id, DeviceId.Of(new DataFolder(store)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFolderThatCannotBeWrittenGivesAnIdForThisRun(bool isFull)
    {
        var store = new MemoryFileStore { IsReadOnly = !isFull, IsFull = isFull };

        Assert.True(Guid.TryParse(DeviceId.Of(new DataFolder(store)), out _));
        Assert.False(store.FileExists(File));
    }
}
