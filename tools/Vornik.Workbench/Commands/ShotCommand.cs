/*
 * Opens a scene, plays it for as long as asked, and writes one picture of it. Run decides whether
 * the game's own camera serves or a free one is needed; AddFreeCamera aims the latter at a given
 * point, or at what Framing finds to fill the screen. Logged errors do not prevent the picture,
 * but they are printed after it and make the exit code 1.
 */
using System.CommandLine;

namespace Vornik.Workbench;

/// <summary>Takes one picture of a scene, as the player sees it or through a free camera.</summary>
internal sealed class ShotCommand : Command
{
    /// <summary>
    /// How far off the camera stands with --at, unless --distance is given.
    /// </summary>
    private const float CloseDistance = 20;

    private readonly Argument<string> scene = new("scene") { Description = "A scene's name, or a .yaml file." };
    private readonly Argument<string> file = new("file") { Description = "The PNG file to write." };
    private readonly Option<bool> markers = new("--markers") { Description = "Show the scene-editor markers." };
    private readonly Option<bool> whole = new("--whole") { Description = "Show the whole scene with a free camera." };
    private readonly Option<float?> distance = new("--distance") { Description = "The free camera's distance." };
    private readonly Option<float> yaw = new("--yaw") { Description = "The free camera's compass angle." };
    private readonly Option<float> after = new("--after") { Description = "Seconds to play before the picture." };
    private readonly Option<Vector2> size = PictureOptions.Size();

    private readonly Option<float> pitch = new("--pitch")
    {
        Description = "How far the free camera looks down.",
        DefaultValueFactory = _ => 55,
    };

    private readonly Option<Vector2?> at = new("--at")
    {
        Description = "Aim a free camera, which shows no panels, at x,z.",
        CustomParser = result => PictureOptions.ParsePair(result, ','),
    };

    public ShotCommand()
        : base("shot", "Takes one picture of a scene.")
    {
        Add(scene);
        Add(file);
        foreach (var option in (Option[])[markers, whole, at, distance, yaw, pitch, after, size])
            Add(option);
        SetAction(Run);
    }

    private int Run(ParseResult line)
    {
        // Host and window get the same size, so that what the world lays out for its screen
        // matches the picture.
        var host = new HeadlessHost { ScreenSize = line.GetValue(size) };
        using var window = PictureOptions.OpenWindow(host.ScreenSize);
        using var world = Sandbox.CreateWithContracts(host);
        Sandbox.Open(world, line.GetRequiredValue(scene));
        Sandbox.Run(world, line.GetValue(after));

        window.ShowsMarkers = line.GetValue(markers);
        // Besides the two options, a scene that has meshes but no current camera gets a free one.
        // A scene with neither is drawn as it is.
        bool isFree = line.GetValue(whole) || line.GetValue(at) is not null
            || (Camera.Current is null && Find.One<MeshRenderer>() is not null);
        window.SavePicture(world, line.GetRequiredValue(file), isFree ? AddFreeCamera(world.Scene, line) : null);

        foreach (string error in host.Log.Errors.Distinct())
            Console.Error.WriteLine(error);
        return host.Log.Errors.Count == 0 ? 0 : 1;
    }

    private Camera AddFreeCamera(Scene shown, ParseResult line)
    {
        var camera = shown.Add(new SceneObject("Free camera")).Add<Camera>();
        // The point's second number is z, not height: "3,7" aims at (3, 0, 7) on the floor.
        var (target, away) = line.GetValue(at) is { } point
            ? (new Vector3(point.X, 0, point.Y), CloseDistance)
            : Framing(camera);
        camera.Rotation = Rotations.Euler(line.GetValue(pitch), line.GetValue(yaw), 0);
        // Backs away from the target along the view, so the rotation must be set first. At 20
        // units and a pitch of 55 degrees, the camera ends about 16.4 above the floor.
        camera.Position = target - camera.Forward * (line.GetValue(distance) ?? away);
        return camera;
    }

    /// <summary>The middle of the floor, or of all that is drawn, and how far off it fills the screen.</summary>
    private static (Vector3 Target, float Distance) Framing(Camera camera)
    {
        var ground = Find.All<Walkable>().SelectMany(each => each.Owner.GetAll<Collider>()).Select(each => each.Bounds);
        // Without walkable ground, the drawn meshes are measured instead. Starting from a small
        // box at the origin keeps Aggregate from failing on an empty scene, and also means that
        // the origin is always in the frame.
        var bounds = (ground.Any() ? ground : Find.All<MeshRenderer>().Select(each => each.Bounds))
            .Aggregate(Bounds.Around(Vector3.Zero, Vector3.One), (all, each) => all.Including(each))
            .Grown(1.5f);
        // World units that one pixel must cover in each direction. Bounds of 40 by 20 on a screen
        // of 960 by 540 give 46 / 960 = 0.048 and 20 / 540 = 0.037, so the width decides.
        var fill = new Vector2(bounds.Size.X * 1.15f, bounds.Size.Z) / camera.World.Host.ScreenSize;
        // Apparent size shrinks in proportion to distance, so the pixels for a unit at distance 1,
        // times the units for a pixel, give the distance: 500 * 0.048 = 24.
        return (bounds.Center with { Y = 0 }, camera.PixelsPerUnit(1) * MathF.Max(fill.X, fill.Y));
    }
}
