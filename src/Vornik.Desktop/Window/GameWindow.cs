using Raylib_cs;
using Vornik.Desktop.Drawing;
using Vornik.Desktop.Ui;

namespace Vornik.Desktop.Window;

/// <summary>The native window. It plays a world, or only shows one that something else is driving.</summary>
public sealed class GameWindow : IDisposable
{
    private const string Title = "Vornik";
    private const int SmallestWidth = 640;
    private const int SmallestHeight = 360;

    /// <summary>Logged once the first frame is on the screen.</summary>
    public const string FirstFrameLine = "The first frame is on the screen.";

    private readonly SceneRenderer scenes = new();
    private readonly UiPainter panels = new();
    private Scene? lastScene;
    private World? tendedWorld;
    private bool secondPictureIsNext;

    private GameWindow()
    {
    }

    public Vector2 Size => new(Math.Max(Raylib.GetScreenWidth(), 1), Math.Max(Raylib.GetScreenHeight(), 1));

    /// <summary>Whether the scene-editor markers are drawn.</summary>
    public bool ShowsMarkers
    {
        get => scenes.ShowsMarkers;
        set => scenes.ShowsMarkers = value;
    }

    /// <summary>How many meshes and pictures the window keeps on the graphics card.</summary>
    public int CopiesOnDevice => scenes.CopiesOnDevice + panels.TexturesOnDevice;

    /// <summary>Opens the process's one window, or gives none when there is no display.</summary>
    /// <param name="alwaysSmooth">Smooths edges even without a graphics card, where that halves the speed.</param>
    public static GameWindow? TryOpen(int width = 1280, int height = 720, bool alwaysSmooth = false)
    {
        if (!DisplayProbe.HasDisplay()) return null;

        NativeHeap.KeepSmall();

        // macOS measures in points and needs asking for every pixel; elsewhere a window is measured in real pixels.
        var density = OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0;
        var smoothing = alwaysSmooth || DisplayProbe.HasGraphicsCard() ? ConfigFlags.Msaa4xHint : 0;
        Raylib.SetTraceLogLevel(Settings.IsLogVerbose ? TraceLogLevel.Warning : TraceLogLevel.None);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | smoothing | ConfigFlags.VSyncHint | density);
        Raylib.InitWindow(width, height, Title);
        if (!Raylib.IsWindowReady()) return null;

        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(SmallestWidth, SmallestHeight);
        WindowIcon.Apply();
        return new GameWindow();
    }

    /// <summary>Grows the window to suit the screen: to a good share of a large one, and more on a dense one.</summary>
    public void FitToScreen()
    {
        if (OperatingSystem.IsMacOS()) return;
        int monitor = Raylib.GetCurrentMonitor();
        var screen = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        float scale = WindowFit.Scale(screen, Size, Raylib.GetWindowScaleDPI().X);
        if (scale <= 1) return;

        var size = Size * scale;
        var corner = Raylib.GetMonitorPosition(monitor) + (screen - size) / 2;
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    /// <summary>Plays the world in real time until it quits or the window is closed.</summary>
    public void Run(World world)
    {
        var input = new WindowInput(world.Host.Input);
        var pacer = new FramePacer();
        double before = Raylib.GetTime();
        bool isFirstFrame = true;
        while (!world.HasQuit && !Raylib.WindowShouldClose())
        {
            double now = Raylib.GetTime();
            int due = pacer.FramesDueAfter(now - before);
            before = now;
            if (due == 0)
            {
                Thread.Sleep(TimeSpan.FromSeconds(pacer.SecondsToNextFrame));
                continue;
            }

            for (; due > 0; due--) world.RunFrame();
            WindowInput.SetLatches();
            Draw(world);
            input.Collect();
            if (isFirstFrame)
            {
                // The mark by which the time to start is measured.
                Log.Info(FirstFrameLine);
                isFirstFrame = false;
            }
        }
    }

    /// <summary>Shows the world as it is now.</summary>
    public void Draw(World world)
    {
        LetGoOfLastScene(world.Scene);
        Raylib.BeginDrawing();
        Paint(world, Camera.Current, withInterface: true);
        Raylib.EndDrawing();
    }

    /// <summary>Writes what <see cref="Draw"/> would show, or else what one camera sees, to a PNG file.</summary>
    public void SavePicture(World world, string path, Camera? only = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var picture = Capture(world, only ?? Camera.Current, withInterface: only is null);
        File.WriteAllBytes(path, Pictures.EncodePng(picture));
    }

    /// <summary>What one camera sees, without the interface and without showing it.</summary>
    public Texture Photograph(Camera camera) => Capture(camera.World, camera, withInterface: false);

    public void Dispose()
    {
        scenes.Dispose();
        panels.Dispose();
        Raylib.CloseWindow();
    }

    // A scene leaves much behind when it goes, sounds among it, and the first picture of the next, which lays out its
    // scenery, leaves more. Collecting each at once, before the new scene is built beside the old, as the old one goes
    // (before the new one settles in beside its leavings), before the new scene's first picture (once the drawing
    // holds nothing more of the old one) and before the one after it, keeps the program small and spares the frames of
    // play the pauses that it would otherwise cost. What is on the card goes once the first picture shows what the new
    // scene still needs.
    private void LetGoOfLastScene(Scene scene)
    {
        if (scene.World != tendedWorld)
        {
            tendedWorld = scene.World;
            tendedWorld.SceneComing += Collect;
            tendedWorld.SceneGone += Collect;
        }

        if (scene == lastScene)
        {
            if (secondPictureIsNext)
                Collect();
            secondPictureIsNext = false;
            return;
        }

        (lastScene, secondPictureIsNext) = (scene, true);
        scene.World.Host.Sound?.LetGoOfClipsNotPlaying();
        scenes.LetGoOfScene();
        Collect();
        scenes.SweepSoon();
        panels.SweepSoon();
    }

    private static void Collect()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.GiveBack();
    }

    private void Paint(World world, Camera? camera, bool withInterface)
    {
        var (width, height) = ((int)Size.X, (int)Size.Y);
        scenes.Draw(world, camera, width, height);
        if (withInterface) panels.Draw(world);
    }

    // Drawn into the hidden buffer, which the next picture paints over.
    private unsafe Texture Capture(World world, Camera? camera, bool withInterface)
    {
        Raylib.BeginDrawing();
        Paint(world, camera, withInterface);
        Rlgl.DrawRenderBatchActive();
        var picture = new Texture(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        byte* pixels = Rlgl.ReadScreenPixels(picture.Width, picture.Height);
        new ReadOnlySpan<byte>(pixels, picture.Pixels.Length).CopyTo(picture.Pixels);
        Raylib.MemFree(pixels);
        return picture;
    }
}
