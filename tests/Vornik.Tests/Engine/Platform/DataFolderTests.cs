/*
 * Checks that DataFolder keeps stored text whole through interrupted writes, full media, bad names
 * and odd files, and that LogFile stays bounded and never holds up its caller. The crash tests run
 * on a MemoryFileStore, which RunCut tells where to break off, and then compare what can still be
 * read with the state before or after the change. Tests that need real files work below a
 * temporary folder that Dispose removes. Save and Saved form a pair: one writes the same text to
 * two files, the other insists that they still agree.
 */
using System.Diagnostics;

namespace Vornik.Tests.Engine.Platform;

public sealed class DataFolderTests : IDisposable
{
    /// <summary>
    /// Has to exceed the cut at which a save, write or delete gets through, or the loops would
    /// never see a change finish.
    /// </summary>
    private const int MoreThanAnyChange = 10;

    /// <summary>
    /// xUnit builds a new instance for each test case, so no two cases share this folder.
    /// </summary>
    private readonly DirectoryInfo disk = Directory.CreateTempSubdirectory("vornik-");

    public void Dispose() => disk.Delete(recursive: true);

    [Fact]
    public void AWriteCutAnywhereLeavesTheOldTextOrTheNew()
    {
        var seen = new HashSet<string>();
        for (var cut = 0; cut < MoreThanAnyChange; cut++)
        {
            var store = new MemoryFileStore();
            var data = new DataFolder(store);
            data.WriteText("profile", "old text");

            var finished = RunCut(store, cut, () => data.WriteText("profile", "new text"));

            // An interrupted write has to leave exactly the old text, so a mixture or an empty
            // file fails here.
            Assert.Equal(finished ? "new text" : "old text", data.ReadText("profile"));
            seen.Add(data.ReadText("profile"));
        }

        // Both texts must have turned up. Otherwise the loop might have tried only cuts that fail,
        // or only cuts that come too late.
        Assert.Equal(2, seen.Count);
    }

    [Fact]
    public void AFullMediumKeepsTheOldTextAndStillLetsFilesGo()
    {
        var store = new MemoryFileStore();
        var data = new DataFolder(store);
        Save(data, "first");
        data.WriteText("profile", "old text");
        // Set only after the first save and write, which need room.
        store.IsFull = true;

        Assert.Throws<IOException>(() => data.WriteText("profile", "new text"));
        Assert.Throws<IOException>(() => Save(data, "second"));
        Assert.Equal(("old text", "first"), (data.ReadText("profile"), Saved(data)));

        // Deleting has to work while the store is still full, since that is how room is made.
        data.DeleteFolder("save");
        data.DeleteFile("profile");
        Assert.False(data.FileExists("profile") || data.FolderExists("save"));
    }

    [Fact]
    public void TwoCrashesInARowLeaveOneWholeFolderAndNeverBringBackAnOlderOne()
    {
        for (var first = 0; first < MoreThanAnyChange; first++)
        {
            for (var second = 0; second < MoreThanAnyChange; second++)
            {
                // A goal of null means that the folder should be gone, which is what Saved returns
                // for a missing folder.
                CutTwice(first, second, "third", data => Save(data, "third"));
                CutTwice(first, second, null, data => data.DeleteFolder("save"));
            }
        }
    }

    [Theory]
    [InlineData("../outside")]
    [InlineData("save/../../outside")]
    [InlineData("/rooted")]
    [InlineData(@"..\outside")]
    [InlineData("C:outside")]
    [InlineData(".")]
    [InlineData("")]
    public void RefusesNamesThatLeaveTheFolder(string name)
    {
        // The root is a subfolder that doesn't exist yet, so a name that climbs out would land in
        // the watched folder. The final check also shows that a refused name doesn't even create
        // the root.
        var data = new DataFolder(new DiskFileStore(Path.Join(disk.FullName, "data")));

        Assert.Throws<IOException>(() => data.WriteText(name, "text"));
        Assert.Throws<IOException>(() => data.DeleteFolder(name));
        Assert.Empty(disk.GetFileSystemInfos());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void DiskAndMemoryBehaveAlike(bool onDisk)
    {
        var data = new DataFolder(onDisk ? new DiskFileStore(Path.Join(disk.FullName, "data")) : new MemoryFileStore());

        // Assert.Throws wants the exact type, so both stores must pick the same exception and not
        // just some IOException.
        Assert.Throws<DirectoryNotFoundException>(() => data.WriteText("save/a", "no folder"));
        Assert.Throws<DirectoryNotFoundException>(() => data.DeleteFolder("save"));
        Assert.Throws<FileNotFoundException>(() => data.ReadText("missing"));
        // Deleting a missing file passes silently, unlike deleting a missing folder above.
        data.DeleteFile("missing");

        Save(data, "first");
        // This file isn't part of what Save writes, so it shows that replacing a folder drops the
        // old contents instead of merging into them.
        data.WriteText("save/stale", "gone after the next save");
        Save(data, "señal");
        // Creating a folder that exists must leave its files alone, as the next check shows.
        data.CreateFolder("save");
        Assert.Equal("señal", Saved(data));
        Assert.False(data.FileExists("save/stale"));

        Assert.Equal("señal", data.ReadText(data.SetAside("save/a")));
        // Puts a second file at the same name, so that setting it aside meets the name taken by
        // the first and has to count on to 2.
        data.WriteText("save/a", "again");
        Assert.Equal("save/a.unreadable-2", data.SetAside("save/a"));

        data.DeleteFolder("save");
        Assert.Null(Saved(data));
    }

    [Theory]
    [InlineData("pipe", true)]
    [InlineData("link to a device", true)]
    [InlineData("folder", true)]
    [InlineData("folder", false)]
    [InlineData("huge", true)]
    [InlineData("huge", false)]
    public async Task WhatIsNoFileOfASaneSizeReadsAsDamagedAndIsSetAside(string oddity, bool onDisk)
    {
        // The pattern's "or" joins only the two names, and the check for Windows then applies to
        // both.
        Assert.SkipWhen(oddity is "pipe" or "link to a device" && OperatingSystem.IsWindows(), "This is for Unix.");
        var root = Directory.CreateDirectory(Path.Join(disk.FullName, "data")).FullName;
        IFileStore store = onDisk ? new DiskFileStore(root) : new MemoryFileStore();
        Make(oddity, store, Path.Join(root, "profile"));
        var data = new DataFolder(store);

        // The read runs aside, so that one that waits for ever fails the test instead of holding it.
        var cancel = TestContext.Current.CancellationToken;
        string? text = null;
        // Record.Exception hands the error back as the task's result, so the await throws only for
        // a timeout or a cancelled test. The text stays null if the read fails.
        var read = Task.Run(() => Record.Exception(() => text = data.ReadText("profile")), cancel);
        var error = await read.WaitAsync(TimeSpan.FromSeconds(20), cancel);

        Assert.True(data.FileExists("profile"));
        // A pipe or device reads as empty text, while a folder or an oversized file raises some
        // kind of IOException.
        if (oddity is "pipe" or "link to a device") Assert.Equal("", text);
        else Assert.IsAssignableFrom<IOException>(error);
        Assert.Equal("profile.unreadable", data.SetAside("profile"));
        data.WriteText("profile", "fresh");
        Assert.Equal("fresh", data.ReadText("profile"));
    }

    [Fact]
    public void TheLogStaysWithinItsLimitAndKeepsTheLatestLines()
    {
        var path = Path.Join(disk.FullName, "vornik.log");
        var log = new LogFile(path, sizeLimit: 100);

        for (var line = 0; line < 200; line++) log.Append($"line {line}");

        Assert.Equal("line 199", File.ReadLines(path).Last());
        // The sum covers whatever files the log leaves in the folder, and together they may take
        // up to twice the limit of 100.
        Assert.InRange(disk.GetFiles().Sum(file => file.Length), 1, 200);
        // The parent in this path is a regular file, so the log can't be opened there; Append has
        // to report that with false instead of throwing.
        Assert.False(new LogFile(Path.Join(path, "in-a-file.log")).Append("lost"));
    }

    [Fact]
    public async Task APipeInTheLogsPlaceTakesNoLineAndWaitsForNoReader()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "This is for Unix.");
        var path = Path.Join(disk.FullName, "vornik.log");
        Make("pipe", new DiskFileStore(disk.FullName), path);

        var cancel = TestContext.Current.CancellationToken;
        // Opening a pipe for writing normally blocks on Unix until someone opens it for reading,
        // so the append races against a delay.
        var append = Task.Run(() => new LogFile(path).Append("lost"), cancel);
        var finished = await Task.WhenAny(append, Task.Delay(TimeSpan.FromSeconds(20), cancel));
        if (finished != append)
        {
            // Lets the waiting write go before failing.
            await using var reader = new FileStream(path, FileMode.Open, FileAccess.Read);
            Assert.Fail("The log waited for a reader of the pipe.");
        }

        Assert.False(await append);
    }

    [Fact]
    public async Task AFileSwappedForAHugeOneAfterItsLengthWasAskedIsReadNoFurtherThanTheBound()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "This is for Unix.");
        var store = new DiskFileStore(disk.FullName);
        var (small, huge, next) = (Path.Join(disk.FullName, "small"), Path.Join(disk.FullName, "huge"),
            Path.Join(disk.FullName, "next"));
        File.WriteAllText(small, "x");
        // Sets the length without writing the content, one byte above what a store may read.
        using (var file = File.Create(huge)) file.SetLength(IFileStore.MostBytes + 1);
        File.Copy(small, Path.Join(disk.FullName, "profile"));

        // A small file and a link to a huge one take turns in the profile's place while it is read again and again.
        var cancel = TestContext.Current.CancellationToken;
        using var stop = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        var swapping = Task.Run(() =>
        {
            for (var turn = 0; !stop.IsCancellationRequested; turn++)
            {
                if (turn % 2 == 0) File.Copy(small, next);
                else File.CreateSymbolicLink(next, huge);
                // The new file is prepared under another name and then moved over the old one, so
                // a reader finds either the small file or the link, not a half-made copy.
                File.Move(next, Path.Join(disk.FullName, "profile"), overwrite: true);
            }
        }, cancel);

        var longest = 0;
        for (var read = 0; read < 3000; read++)
        {
            try
            {
                // A swap can fall between asking for the length and reading, and then only a bound
                // on the read itself keeps the text short.
                longest = Math.Max(longest, store.Read("profile").Length);
            }
            catch (IOException)
            {
                // Refused as too large, as it should be.
            }
        }

        // The swapping has to end before Dispose deletes the folder, and awaiting it also brings
        // out any error it met.
        await stop.CancelAsync();
        await swapping;
        // The lower bound of 1 proves that at least one read succeeded, so the test can't pass on
        // refusals alone.
        Assert.InRange(longest, 1, IFileStore.MostBytes);
    }

    /// <summary>
    /// Puts the oddity where the store looks for "profile". Some cases go through the store and
    /// others straight to the path, so the two must mean the same place.
    /// </summary>
    private static void Make(string oddity, IFileStore store, string path)
    {
        switch (oddity, store)
        {
            case ("pipe", _):
                using (var maker = Process.Start("mkfifo", path)) maker.WaitForExit();
                break;
            case ("link to a device", _):
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case ("folder", _):
                store.CreateFolder("profile");
                break;
            case ("huge", DiskFileStore):
                using (var file = File.Create(path)) file.SetLength(200L * 1024 * 1024);
                break;
            default:
                // Reached for a huge file in memory, where the text itself has to be one character
                // over the bound.
                store.Write("profile", new string('x', IFileStore.MostBytes + 1));
                break;
        }
    }

    /// <summary>
    /// Saves "first" undisturbed, cuts the save of "second", then cuts the given change. If the
    /// first cut stops the save and the second stops the change, "first" must remain; if only the
    /// save finishes, "second" must.
    /// </summary>
    private static void CutTwice(int first, int second, string? goal, Action<DataFolder> change)
    {
        var store = new MemoryFileStore();
        var data = new DataFolder(store);
        Save(data, "first");

        var before = RunCut(store, first, () => Save(data, "second")) ? "second" : "first";
        Assert.Equal(before, Saved(data));

        var after = RunCut(store, second, () => change(data)) ? goal : before;
        Assert.Equal(after, Saved(data));
    }

    /// <summary>
    /// Makes the store writable again and sets a new cut, so it can be called repeatedly on one
    /// store. True means that the change finished; a failure other than an IOException fails the
    /// test.
    /// </summary>
    private static bool RunCut(MemoryFileStore store, int cut, Action change)
    {
        (store.IsReadOnly, store.CutAfter) = (false, cut);
        var failure = Record.Exception(change);
        Assert.True(failure is null or IOException);
        return failure == null;
    }

    /// <summary>
    /// Writes into the folder name that ReplaceFolder passes in, not into "save" directly. Two
    /// files are needed to tell a whole folder from a half-written one.
    /// </summary>
    private static void Save(DataFolder data, string text) => data.ReplaceFolder("save", folder =>
    {
        data.WriteText($"{folder}/a", text);
        data.WriteText($"{folder}/b", text);
    });

    private static string? Saved(DataFolder data)
    {
        if (!data.FolderExists("save")) return null;
        Assert.Equal(data.ReadText("save/a"), data.ReadText("save/b"));
        return data.ReadText("save/a");
    }
}
