namespace Vornik.Engine.Graphics;

/// <summary>Draws a mesh whose every vertex is given in the space of one bone and moves rigidly with it.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    /// <summary>How far the mesh may reach from its bones, at a scale of 1.</summary>
    private const float Reach = 0.6f;

    [CarriedOver]
    public SceneObject[] Bones { get; set; } = [];

    public override Bounds Bounds
    {
        get
        {
            var bounds = Bounds.Empty;
            foreach (var bone in Bones)
                bounds = bounds.Including(bone.Position);
            return bounds.Grown(Reach * Owner.Scale.Y);
        }
    }
}
