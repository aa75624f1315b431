namespace Vornik.Engine.Navigation;

/// <summary>A box that paths avoid while this component runs. It stays where it was when the mesh was baked.</summary>
public sealed class NavigationObstacle : Component
{
    [SceneData]
    public Vector3 Center { get; set; }

    [SceneData]
    public Vector3 Size { get; set; } = Vector3.One;

    internal RoundedBox Shape => new(Owner.ToWorld(Center), Rotation, Vector3.Abs(Size * Owner.Scale) / 2, 0);

    protected override void Activated() => Scene.Navigator.NoteSwitch(this);

    protected override void Deactivated() => Scene.Navigator.NoteSwitch(this);
}
