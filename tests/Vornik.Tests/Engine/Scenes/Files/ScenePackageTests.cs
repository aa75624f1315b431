/*
 * Checks that a zip of scene files and pictures either opens whole or is refused without leaving a
 * scene behind in World.Scenes. Text and Zip build the archives in memory, and ScenePackage takes
 * them at once through Open or over several frames through Opening. Refusals by Open go through
 * AssertRefused, which registers a "main" scene first and then demands that it is still the sole
 * one. The theories pair a faulty or oversized scene with a piece of the message expected for it.
 */
using System.IO.Compression;
using System.Text;

namespace Vornik.Tests.Engine.Scenes.Files;

public sealed class ScenePackageTests : SceneFileTest
{
    private const string Badged = "place: [{ use: post, Sentry: { badge: pictures/badge } }]";

    [Fact]
    public void ItsFirstSceneLoadsWithItsPicturesEvenAfterAnotherPackageUsedTheName()
    {
        // The width of 3 is what the test looks for at the end, so the badge must have come from
        // this picture.
        byte[] picture = Pictures.EncodePng(new Texture(3, 2));
        var package =
            ScenePackage.Open(Zip(Text("job.yaml", Badged), Text("after.yaml", "{}"), ("pictures/badge.png", picture)));
        // This archive calls its scene "job" as well, but without a Sentry, so the first package
        // must load its own scene and not whatever holds the name now.
        ScenePackage.Open(Zip(Text("job.yaml", "{}")));

        package.LoadFirstScene();
        RunFrames();

        Assert.Equal(("job", 3), (Scene.Name, Find.Required<Sentry>().badge!.Width));
        Assert.True(World.Scenes.Contains("after"));
    }

    /// <summary>
    /// The path under test lies beside a sound ok.yaml, so the refusal also shows that the good
    /// scene was not kept. The badge file is plain text, which is the reported fault in the last
    /// row alone, where the scene uses it. "scenes/main.yaml" clashes with "main" because the
    /// folder is no part of a scene's name.
    /// </summary>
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
        // Two of these pass the limit together though neither does alone: a limit of 100 would
        // give 51 + 51 = 102.
        byte[] half = new byte[PackageArchive.MostBytes / 2 + 1];

        AssertRefused([1, 2, 3], "not a readable zip");
        // A zip ends with the record that locates its directory, so losing the last ten bytes
        // makes it unreadable.
        AssertRefused(Zip(Text("job.yaml", "{}"))[..^10], "not a readable zip");
        AssertRefused(Zip(Text("notes.txt", "")), "holds no scene");
        AssertRefused(Zip(Text("job.yaml", "{}"), ("a", half), ("b", half)), "unpacks to more than");
    }

    /// <summary>
    /// A row holds a scene, the agents made before its refusal, and the limit reported. 49 lines of
    /// 49 make 2401 squares against 2304; two places with 251 children make 502 against 500; 11
    /// spots scaled 10 by 10 count 1100 against 1000. With the scale on the parent, 62 spots are
    /// too many only because it weighs on the children too.
    /// </summary>
    public static TheoryData<string, int, string> Overgrown => new()
    {
        { $"plan: |\n{string.Concat(Enumerable.Repeat($"  {new string('.', 49)}\n", 49))}", 0, "2304 squares" },
        { $"place: [{{ use: agent, at: [{Spots(501)}] }}]", 0, "500 placed" },
        { $"place: [{{ use: agent, with: {{ notes: [{Spots(4000)}] }} }}]", 0, "10000 values" },
        { $"place: [{{ at: [[0, 0], [1, 0]], children: [{{ use: agent, at: [{Spots(251)}] }}] }}]", 0, "500 placed" },
        { $"place: [{string.Join(", ", Enumerable.Repeat("{ use: agent }", 49))}]", 49, "48 agents" },
        { $"place: [{string.Join(", ", Enumerable.Repeat("{ use: lamp }", 321))}]", 0, "320 lights" },
        { $"place: [{{ use: lamp, at: [{Spots(16)}], with: {{ range: 8 }} }}]", 0, "8000 of light reach" },
        { "place: [{ use: lamp, PointLight: { range: 1e5 } }]", 0, "8000 of light reach" },
        { $"place: [{{ at: [{Spots(11)}], scale: [10, 1, 10] }}]", 0, "1000 placed objects, each counted by how" },
        { $"place: [{{ scale: 4, children: [{{ at: [{Spots(62)}] }}] }}]", 0, "1000 placed objects, each counted" },
        { $"place: [{{ use: agent, with: {{ notes: {new string('x', 64 * 1024)} }} }}]", 0, "65536 letters" },
    };

    [Theory]
    [MemberData(nameof(Overgrown))]
    public void APackageThatAsksForTooMuchIsRefusedBeforeItIsBuilt(string text, int agentsMade, string report)
    {
        var made = 0;
        World.Templates.Add("agent", Agent);
        // Made from the method itself, so that "with" in a scene can set the range parameter by
        // name.
        World.Templates.Add("lamp", TemplateLibrary.From(((Delegate)Lamp).Method));

        AssertRefused(Zip(Text("job.yaml", text)), $"job.yaml:1: expected at most {report}");
        // 0 means that no agent template ran before the refusal. The row with 49 separate uses
        // expects 49, one past the limit of 48.
        Assert.Equal(agentsMade, made);
        AssertRefused(Zip([.. Enumerable.Range(0, 17).Select(index => Text($"{index}.yaml", "{}"))]), "16 scenes");

        SceneObject Agent(Placement placement)
        {
            made++;
            return new SceneObject().With(new CharacterCollider());
        }
    }

    [Fact]
    public void APackageIsTriedAScenePerFrameAndThenOpened()
    {
        World.Scenes["main"] = _ => [];
        var runner = Place(new Probe());
        List<string> heard = [];
        // The fault sits in the third scene, so two silent frames and a report in the third show
        // that one scene is tried per frame.
        byte[] zip = Zip(Text("one.yaml", "{}"), Text("two.yaml", "{}"), Text("three.yaml", "place: [{ use: shell }]"));

        runner.Run(ScenePackage.Opening(zip, package => heard.Add("opened"), heard.Add));
        RunFrames(2);
        Assert.Empty(heard);
        RunFrames(1);
        Assert.StartsWith("three.yaml:1: expected a template", Assert.Single(heard));
        Assert.Equal(["main"], World.Scenes.Names);

        // Both start before the next frame, and that single frame brings the broken zip's report
        // and then opens the package of one scene.
        runner.Run(ScenePackage.Opening(zip[..^10], package => heard.Add("opened"), heard.Add));
        runner.Run(ScenePackage.Opening(Zip(Text("one.yaml", "{}")), package => heard.Add("opened"), heard.Add));
        RunFrames(1);
        Assert.Contains("not a readable zip", heard[1]);
        Assert.Equal("opened", heard[2]);
        Assert.True(World.Scenes.Contains("one"));
    }

    private static SceneObject Lamp(float range = 3) => new SceneObject().With(new PointLight { Range = range });

    private static string Spots(int count) => string.Join(", ", Enumerable.Repeat("[0, 0]", count));

    private static (string, byte[]) Text(string path, string text) => (path, Encoding.UTF8.GetBytes(text));

    private static byte[] Zip(params (string Path, byte[] Bytes)[] files)
    {
        using var zip = new MemoryStream();
        // The archive has to be disposed before the bytes are taken, since ZipArchive writes its
        // directory only then.
        using (var archive = new ZipArchive(zip, ZipArchiveMode.Create))
        {
            foreach (var (path, bytes) in files)
            {
                // In Create mode a ZipArchive allows one open entry at a time, so this one closes
                // before the next turn.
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
