using System.IO.Compression;
using System.Text;

namespace Vornik.Tests.Engine.Scenes.Files;

public sealed class ScenePackageTests : SceneFileTest
{
    private const string Badged = "place: [{ use: post, Sentry: { badge: pictures/badge } }]";

    [Fact]
    public void ItsFirstSceneLoadsWithItsPicturesEvenAfterAnotherPackageUsedTheName()
    {
        byte[] picture = Pictures.EncodePng(new Texture(3, 2));
        var package =
            ScenePackage.Open(Zip(Text("job.yaml", Badged), Text("after.yaml", "{}"), ("pictures/badge.png", picture)));
        ScenePackage.Open(Zip(Text("job.yaml", "{}")));

        package.LoadFirstScene();
        RunFrames();

        Assert.Equal(("job", 3), (Scene.Name, Find.Required<Sentry>().badge!.Width));
        Assert.True(World.Scenes.Contains("after"));
    }

    [Theory]
    [InlineData("../job.yaml", "{}", "a path outside itself")]
    [InlineData("/etc/job.yaml", "{}", "a path outside itself")]
    [InlineData(@"C:\job.yaml", "{}", "a path outside itself")]
    [InlineData("scenes/main.yaml", "{}", "would replace the game's own scene \"main\"")]
    [InlineData("job.yaml", "place: [{ use: shell }]", "job.yaml:1: expected a template")]
    [InlineData("job.yaml", "place: [{ use: post, Sentry: { secret: 1 } }]", "job.yaml:1: expected scene data")]
    [InlineData("job.yaml", Badged, "pictures/badge.png: expected a picture")]
    public void AFaultyPackageIsRefusedWhole(string path, string text, string report) =>
        AssertRefused(Zip(Text("ok.yaml", "{}"), Text(path, text), Text("pictures/badge.png", "no picture")), report);

    [Fact]
    public void WhatIsNoPackageIsRefused()
    {
        byte[] half = new byte[PackageArchive.MostBytes / 2 + 1];

        AssertRefused([1, 2, 3], "not a readable zip");
        AssertRefused(Zip(Text("job.yaml", "{}"))[..^10], "not a readable zip");
        AssertRefused(Zip(Text("notes.txt", "")), "holds no scene");
        AssertRefused(Zip(Text("job.yaml", "{}"), ("a", half), ("b", half)), "unpacks to more than");
    }

    private static (string, byte[]) Text(string path, string text) => (path, Encoding.UTF8.GetBytes(text));

    private static byte[] Zip(params (string Path, byte[] Bytes)[] files)
    {
        using var zip = new MemoryStream();
        using (var archive = new ZipArchive(zip, ZipArchiveMode.Create))
        {
            foreach (var (path, bytes) in files)
            {
                using var entry = archive.CreateEntry(path).Open();
                entry.Write(bytes);
            }
        }

        return zip.ToArray();
    }

    private void AssertRefused(byte[] zip, string report)
    {
        World.Scenes["main"] = _ => [];
        Assert.Contains(report, Assert.Throws<SceneFileException>(() => ScenePackage.Open(zip)).Message);
        Assert.Equal(["main"], World.Scenes.Names);
    }
}
