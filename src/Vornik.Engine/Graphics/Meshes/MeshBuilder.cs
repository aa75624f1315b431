namespace Vornik.Engine.Graphics;

/// <summary>Models a flat-shaded mesh out of simple solids. Angles are in degrees.</summary>
public partial class MeshBuilder
{
    /// <summary>A triangle thinner than this share of its length is only rounding, as at the pole of a ball.</summary>
    private const float Sliver = 1e-5f;

    private Matrix4x4 space = Matrix4x4.Identity;
    private bool isMirrored;

    public Mesh Mesh { get; } = new();

    /// <summary>The bone that the next shapes move with.</summary>
    public int Bone { get; set; }

    public static Mesh Build(Action<MeshBuilder> model)
    {
        var builder = new MeshBuilder();
        model(builder);
        builder.Mesh.TrimExcess();
        return builder.Mesh;
    }

    /// <summary>Until the result is disposed, shapes are given in a space with this origin, turn and scale.</summary>
    public Space At(Vector3 origin, float yaw = 0, float pitch = 0, float roll = 0, Vector3? scale = null) =>
        At(origin, Rotations.Euler(pitch, yaw, roll), scale);

    /// <inheritdoc cref="At(Vector3, float, float, float, Vector3?)"/>
    public Space At(Vector3 origin, Quaternion rotation, Vector3? scale = null)
    {
        var outer = new Space(this, space);
        var local = Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(rotation);
        Enter(local with { Translation = origin } * space);
        return outer;
    }

    /// <summary>Models a thing as given and again mirrored in x.</summary>
    public MeshBuilder BothSides(Action model)
    {
        model();
        using (At(Vector3.Zero, scale: new Vector3(-1, 1, 1)))
            model();
        return this;
    }

    /// <summary>Models a thing several times, evenly turned about y.</summary>
    public MeshBuilder Around(int count, Action model)
    {
        for (int i = 0; i < count; i++)
        {
            using (At(Vector3.Zero, 360f * i / count))
                model();
        }

        return this;
    }

    /// <summary>Its front is the side from which the corners run clockwise.</summary>
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c, Paint paint) =>
        Triangle((a, paint), (b, paint), (c, paint));

    /// <summary>A triangle whose paint blends between its corners.</summary>
    public MeshBuilder Triangle((Vector3 At, Paint Paint) a, (Vector3 At, Paint Paint) b, (Vector3 At, Paint Paint) c)
    {
        if (isMirrored)
            (b, c) = (c, b);
        var (p, q, r) = (Place(a.At), Place(b.At), Place(c.At));
        var across = Vector3.Cross(q - p, r - p);
        if (across.Length() <= Sliver * MathF.Max((q - p).LengthSquared(), (r - p).LengthSquared()))
            return this;

        var normal = Vector3.Normalize(across);
        Mesh.Add(Corner(p, normal, a.Paint), Corner(q, normal, b.Paint), Corner(r, normal, c.Paint));
        return this;
    }

    /// <summary>A flat convex face. Its front is the side from which the corners run clockwise.</summary>
    public MeshBuilder Face(Paint paint, params ReadOnlySpan<Vector3> corners)
    {
        for (int i = 2; i < corners.Length; i++)
            Triangle(corners[0], corners[i - 1], corners[i], paint);
        return this;
    }

    /// <summary>A four-sided face that blends from one paint along a-b to another along c-d.</summary>
    public MeshBuilder Gradient(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Paint from, Paint to) =>
        Triangle((a, from), (b, from), (c, to)).Triangle((a, from), (c, to), (d, to));

    /// <summary>A level rectangle that faces up.</summary>
    public MeshBuilder Plate(Vector3 center, float width, float depth, Paint paint)
    {
        Vector3 x = new(width / 2, 0, 0), z = new(0, 0, depth / 2);
        return Face(paint, center - x - z, center - x + z, center + x + z, center + x - z);
    }

    /// <summary>An upright rectangle that faces +z and shows the whole of its material's texture.</summary>
    public MeshBuilder Picture(Vector3 center, float width, float height, Paint paint)
    {
        var normal = Vector3.TransformNormal(Vector3.UnitZ, space).Normalized();
        Mesh.Add(At(0, 0), At(1, 0), At(1, 1));
        Mesh.Add(At(0, 0), At(1, 1), At(0, 1));
        return this;

        Vertex At(float u, float v) =>
            Corner(Place(center + new Vector3((0.5f - u) * width, (0.5f - v) * height, 0)), normal, paint)
                with
            { Uv = new Vector2(u, v) };
    }

    private Vector3 Place(Vector3 point) => Vector3.Transform(point, space);

    private Vertex Corner(Vector3 position, Vector3 normal, Paint paint) =>
        new(position, normal, paint.Color, paint.Glow, Bone: Bone);

    private void Enter(Matrix4x4 next) => (space, isMirrored) = (next, next.GetDeterminant() < 0);

    /// <summary>Goes back to the outer space when disposed.</summary>
    public readonly struct Space(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder.Enter(outer);
    }
}
