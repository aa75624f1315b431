namespace Vornik.Desktop.Drawing;

/// <summary>What the passes share: drawing a renderer where it stands, and flat rectangles.</summary>
internal static class Posing
{
    public static void Draw(this GpuProgram program, MeshRenderer renderer, GpuAssets assets)
    {
        if (renderer is SkinnedMeshRenderer skinned)
        {
            Span<Matrix4x4> bones = stackalloc Matrix4x4[skinned.Bones.Length];
            for (int i = 0; i < bones.Length; i++)
                bones[i] = skinned.Bones[i].Matrix;
            program.Set<Matrix4x4>("bones", bones);
        }
        else
        {
            program.Set("bones", renderer.Owner.Matrix);
        }

        assets.Of(renderer.Mesh!).Draw();
    }

    public static GpuProgram Wear(this GpuProgram program, in Material material, GpuAssets assets)
    {
        assets.Of(material.Texture).Bind(TextureSlot.Picture);
        return program.Set("tint", material.Color).Set("emission", material.Emission);
    }

    /// <summary>A rectangle over the whole target, for the programs whose positions run from 0 to 1.</summary>
    public static GpuMesh WholeTarget() =>
        new(new MeshBuilder().Plate(new Vector3(0.5f, 0, 0.5f), 1, 1, Color.White).Mesh.Vertices);
}
