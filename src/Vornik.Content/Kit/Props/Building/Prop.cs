using System.Runtime.CompilerServices;

namespace Vornik.Content.Kit;

/// <summary>
/// The design of a piece of set dressing: its mesh, what is solid in it, its lights and its moving parts. The origin
/// is on the floor and the front is +z. A design is modelled once, and all the objects made from it share its meshes.
/// </summary>
internal sealed class Prop : MeshBuilder
{
    /// <summary>A solid this tall hides a character from sight and from fire.</summary>
    private const float CoverHeight = 0.6f;

    /// <summary>Low enough that the pools of several props can overlap without burning to white.</summary>
    private const float LampPower = 0.45f;

    /// <summary>Options come from downloaded scenes too, and a mesh grows with them.</summary>
    private const int LargestMeasure = 40;


    private readonly List<Action<SceneObject>> fittings = [];
    private readonly RandomSource random = new(1);
    private bool isCover;

    /// <summary>Shapes of light, drawn over what lies behind them: tanks, beams and holograms.</summary>
    public MeshBuilder Glass { get; } = new();

    public static SceneObject Make(Action<Prop> design, [CallerMemberName] string name = "") =>
        Make(null, design, name);

    /// <param name="options">Every value that the design depends on.</param>
    public static SceneObject Make(object? options, Action<Prop> design, [CallerMemberName] string name = "")
    {
        CheckMeasures(options);
        return PropDesigns.Of(design.Method, options, () => Model(design)).Instantiate(name, isFixed: true);
    }

    /// <summary>A figure that varies within a design, and is the same each time the design is modelled.</summary>
    public float Between(float min, float max) => random.Range(min, max);

    /// <inheritdoc cref="Between"/>
    public T Pick<T>(params ReadOnlySpan<T> choices) => choices[random.Range(0, choices.Length)];

    /// <summary>A box on the floor that stops feet and, if it is tall enough, sight.</summary>
    public void Solid(Vector3 size) => Solid(Vector3.Zero, size);

    /// <inheritdoc cref="Solid(Vector3)"/>
    public void Solid(Vector3 foot, Vector3 size)
    {
        isCover |= size.Y >= CoverHeight;
        AddCollider(foot, size);
    }

    /// <summary>A box on the floor that stops feet and never sight: bars, poles.</summary>
    public void SeeThrough(Vector3 size) => AddCollider(Vector3.Zero, size);

    /// <inheritdoc cref="SeeThrough(Vector3)"/>
    public void SeeThrough(Vector3 foot, Vector3 size) => AddCollider(foot, size);

    public void Light(Vector3 at, Color color, float range, float intensity = 1) =>
        Attach(at, owner => new SceneObject("light") { IsFixed = owner.IsFixed }
            .With(new PointLight { Color = color.Deepened(), Range = range, Intensity = intensity * LampPower }));

    public void Emit(Vector3 at, ParticleStyle style) =>
        Attach(at, _ => new SceneObject("fumes").With(new ParticleEmitter { Style = style }));

    /// <summary>A part with a design of its own that turns about the vertical; see <see cref="Turntable"/>.</summary>
    public void Turning(Vector3 at, float speed, Action<Prop> design, float sweep = 0)
    {
        var part = Model(design);
        Attach(at, _ => part.Instantiate("turning", isFixed: false)
            .With(new Turntable { Speed = speed, Sweep = sweep }));
    }

    private static void CheckMeasures(object? option)
    {
        if (option is int and (< 0 or > LargestMeasure) or float and not (> 0 and <= LargestMeasure))
            throw new ArgumentException($"A prop's sizes and counts must lie between 0 and {LargestMeasure}.");
        for (int i = 0; option is ITuple several && i < several.Length; i++)
            CheckMeasures(several[i]);
    }

    private static Prop Model(Action<Prop> design)
    {
        var prop = new Prop();
        design(prop);
        prop.Mesh.TrimExcess();
        prop.Glass.Mesh.TrimExcess();
        return prop;
    }

    private void AddCollider(Vector3 foot, Vector3 size) =>
        fittings.Add(owner => owner.Add(new BoxCollider { Center = foot.Raised(size.Y / 2), Size = size }));

    private void Attach(Vector3 at, Func<SceneObject, SceneObject> makeChild) => fittings.Add(owner =>
    {
        var child = makeChild(owner);
        child.LocalPosition = at;
        owner.AddChild(child);
    });

    private SceneObject Instantiate(string name, bool isFixed)
    {
        var made = new SceneObject(name) { IsFixed = isFixed }.With(new MeshRenderer(Mesh));
        if (Glass.Mesh.TriangleCount > 0)
            made.AddChild(new SceneObject("glass").With(new MeshRenderer(Glass.Mesh, Material.Additive)));
        foreach (var fit in fittings)
            fit(made);
        if (isCover)
            made.With(new Block()).Layer = Layer.Obstacle;
        return made;
    }
}
