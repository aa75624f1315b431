namespace Vornik.Tests.Engine.Scenes;

/// <summary>Writes each of its steps into a journal, and does there what a test asks of it.</summary>
internal sealed class Probe : Component
{
    [CarriedOver]
    public List<string> Journal { get; set; } = [];

    public Action<string>? OnStep { get; set; }

    public static SceneObject Named(string name, List<string> journal, Action<string>? onStep = null) =>
        new SceneObject(name).With(new Probe { Journal = journal, OnStep = onStep });

    protected override void Create() => Note("create");

    protected override void Start() => Note("start");

    protected override void FixedStep() => Note("fixed");

    protected override void Step() => Note("step");

    protected override void LateStep() => Note("late");

    private void Note(string step)
    {
        Journal.Add($"{Name}.{step}");
        OnStep?.Invoke(step);
    }
}
