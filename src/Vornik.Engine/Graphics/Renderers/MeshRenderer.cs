/*
 * Reads the mesh and the owner's matrix afresh at each bounds query, so the box follows movement;
 * without a mesh it is empty.
 */
namespace Vornik.Engine.Graphics;

/// <summary>Draws a mesh where its object is.</summary>
public class MeshRenderer : Renderer
{
    public MeshRenderer()
    {
    }

    public MeshRenderer(Mesh mesh, Material? material = null) => (Mesh, Material) = (mesh, material ?? Material.Lit);

    [CarriedOver]
    public Mesh? Mesh { get; set; }

    public override Bounds Bounds => Mesh?.Bounds.Transformed(Owner.Matrix) ?? Bounds.Empty;
}
