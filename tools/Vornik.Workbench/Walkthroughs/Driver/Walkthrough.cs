using Vornik.Content;

namespace Vornik.Workbench;

/// <summary>
/// A script that plays as a person does, through the host's input alone. It may read the game's state; it never writes
/// it. Every subclass is found by <c>play</c>, where <c>Stage0LostWalkthrough</c> is called "stage-0-lost".
/// </summary>
public abstract partial class Walkthrough
{
    private const int StepsRemembered = 6;

    private readonly MemoryFileStore files = new();
    private readonly List<string> steps = [];
    private readonly List<string> figures = [];
    private Action<string> takePicture = null!;
    private long framesPlayed;

    public float SecondsPlayed => framesPlayed * Time.Delta;

    /// <summary>What the walkthrough has measured, one "name value unit" each, for its line of the report.</summary>
    public IReadOnlyList<string> Figures => figures;

    /// <summary>The language of the stored profile that play starts from, where the walkthrough leaves it open.</summary>
    public string Language { get; set; } = "en";

    /// <summary>Called after every frame of play, as by something that watches it.</summary>
    public Action<World>? EachFrame { get; set; }

    /// <summary>What the game's sound plays into, as on a machine with speakers. There is none unless given.</summary>
    public Mixer? Speakers { get; init; }

    /// <summary>
    /// The service that the game reaches, as a player's game reaches the one that it runs in its own process. There is
    /// none unless given.
    /// </summary>
    public TemporaryService? OwnService { get; init; }

    protected HeadlessHost Host { get; private set; } = null!;

    protected World World { get; private set; } = null!;

    /// <summary>The scene that play begins in, if not the one that a player first sees.</summary>
    protected virtual string? FirstScene => null;

    /// <summary>Plays the script, and says where and why it failed if it did.</summary>
    public string? Run(int seed, Vector2 screenSize, Action<string> takePicture)
    {
        this.takePicture = takePicture;
        string? failure = Errors.Of(() =>
        {
            SwitchOn(seed, screenSize);
            Prepare();
            Launch(FirstScene);
            Play();
        });
        if (failure is not null && World is not null)
        {
            string lastSteps = string.Join("; ", steps.TakeLast(StepsRemembered));
            failure = $"In scene \"{World.Scene.Name}\", after: {lastSteps}\n{failure}";
            takePicture("failed");
        }

        World?.Dispose();
        (this as IDisposable)?.Dispose();
        return failure;
    }

    protected abstract void Play();

    /// <summary>Sets up the device, such as its network or language. Called for every start of the program.</summary>
    protected virtual void Equip(HeadlessHost host) => OwnService?.Connect(host);

    /// <summary>Stores what the data folder holds before play begins, such as a profile. Called once.</summary>
    protected virtual void Prepare()
    {
    }

    /// <summary>Closes the program and starts it again on the same data folder.</summary>
    protected void Restart(string? scene = null)
    {
        Note("restart");
        World.Dispose();
        SwitchOn(Host.Seed, Host.ScreenSize);
        Launch(scene);
    }

    /// <summary>Plays a piece of another walkthrough, such as its winning route, on this running game.</summary>
    protected void PlayAs<T>(Action<T> piece) where T : Walkthrough, new()
    {
        var script = new T();
        Walkthrough guest = script;
        (guest.Host, guest.World, guest.takePicture, guest.framesPlayed) = (Host, World, takePicture, framesPlayed);
        guest.Language = Language;
        guest.EachFrame = EachFrame;
        try
        {
            piece(script);
        }
        finally
        {
            steps.AddRange(guest.steps);
            figures.AddRange(guest.figures);
            framesPlayed = guest.framesPlayed;
        }
    }

    /// <summary>Names this moment, of which a picture is saved when pictures are asked for.</summary>
    protected void Shot(string moment) => takePicture(moment);

    /// <summary>Keeps a figure for the report, and fails unless it is within its bound.</summary>
    protected void Measure(string name, float seconds, float bound)
    {
        figures.Add($"{name} {seconds:0.0} s");
        Expect($"{name} takes under {bound} s, not {seconds:0.0} s", seconds < bound);
    }

    /// <summary>Fails the walkthrough unless something is so at this moment.</summary>
    protected void Expect(string what, bool isSo)
    {
        if (!isSo)
            throw new WorkbenchException($"Expected: {what}.");
    }

    private void Note(string step) => steps.Add($"{step} ({SecondsPlayed:0.0} s)");

    private void SwitchOn(int seed, Vector2 screenSize)
    {
        Host = new HeadlessHost(seed) { ScreenSize = screenSize, Files = files, Sound = Speakers };
        Equip(Host);
        World = Sandbox.Create(Host);
    }

    private void Launch(string? scene)
    {
        Note("start");
        Sandbox.Open(World, scene ?? VornikGame.FirstScene);
        RunFrame();
    }

    private void RunFrame()
    {
        World.RunFrame();
        framesPlayed++;
        EachFrame?.Invoke(World);
        if (Host.Log.Errors is [var error, ..])
            throw new WorkbenchException($"The game logged an error: {error}");
    }
}
