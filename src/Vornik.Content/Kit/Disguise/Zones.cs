/*
 * Paints role zones and danger zones on the floor and gives them the trigger box that marks their
 * extent. RoleZone and Danger both start from Area, which checks the size, draws the wash and the
 * border and adds the collider; RoleZone then adds the rules and a medallion for each role
 * admitted. The painted layers lie at small, different heights, so that they don't flicker through
 * each other.
 */
namespace Vornik.Content.Kit;

/// <summary>Role zones, painted on the floor with the portraits of those whom they admit.</summary>
public static class Zones
{
    private const float Height = 2, Largest = 200;
    private const float Border = 0.09f, Dash = 0.5f, Medal = 0.48f;
    private const float Wash = 0.008f, Ink = 0.012f;

    /// <param name="size">Along x and z, round the placement.</param>
    /// <param name="danger">The whole zone gives any other role away at once.</param>
    /// <param name="sign">Where the portraits lie, from the middle.</param>
    [Template("zone")]
    public static SceneObject RoleZone(Vector2 size, ZONE_RANGE[] admits, bool danger = false, Vector3 sign = default)
    {
        // An empty list of roles is allowed: the tint is then that of the enum's default value,
        // and no medallion is laid.
        var tint = danger ? Theme.Red : admits.FirstOrDefault().Tint();
        var zone = Area("zone", size, tint, danger).With(new Zone { ranges = [.. admits] });
        // DangerZones.Bars looks for a collider on the same object as the DangerZone and tests
        // against its bounds, so the component must go on the object that Area made.
        if (danger)
            zone.Add<DangerZone>();
        for (int i = 0; i < admits.Length; i++)
        {
            // Centres the row on the sign. Three roles lie at -0.96, 0 and 0.96, two at -0.48 and
            // 0.48; the step of twice Medal keeps the discs from overlapping.
            float offset = Medal * (2 * i + 1 - admits.Length);
            zone.AddChild(Medallion(admits[i], tint)).LocalPosition = sign + Vector3.UnitX * offset;
        }

        return zone;
    }

    /// <summary>A child of a zone.</summary>
    [Template("danger-zone")]
    public static SceneObject Danger(Vector2 size) =>
        Area("danger-zone", size, Theme.Red, isHatched: true).With(new DangerZone());

    private static SceneObject Area(string name, Vector2 size, Color tint, bool isHatched)
    {
        // A side of exactly 200 passes; 0, a negative number or NaN throws.
        if (size is not { X: > 0 and <= Largest, Y: > 0 and <= Largest })
            throw new ArgumentException($"a zone's sides are above 0 and at most {Largest}");

        var paint = MeshBuilder.Build(m =>
        {
            m.Plate(new(0, Wash, 0), size.X, size.Y, tint.WithAlpha(0.11f));
            // Draws one edge and its copy half a turn round. The other two sides follow in a frame
            // turned by 90 degrees, which is why length and distance swap there.
            m.Around(2, () => Edge(m, size.X, size.Y / 2, tint, isHatched));
            using (m.At(Vector3.Zero, yaw: 90))
                m.Around(2, () => Edge(m, size.Y, size.X / 2, tint, isHatched));
        });
        return new SceneObject(name).With(
            new MeshRenderer(paint, Material.Translucent),
            new BoxCollider
            {
                Center = new(0, Height / 2, 0),
                Size = size.AtHeight(Height),
                IsTrigger = true,
                IgnoresRays = true,
            });
    }

    private static void Edge(MeshBuilder m, float length, float z, Color tint, bool isHatched)
    {
        Paint line = tint.WithAlpha(0.8f);
        if (isHatched)
            m.Plate(new(0, Ink, z - Border / 2), length, Border, line);

        // Rounds down, but to no less than one dash. A side of 1.7 gets three, centred at about
        // -0.57, 0 and 0.57.
        int dashes = Math.Max(1, (int)(length / Dash));
        for (int i = 0; i < dashes; i++)
        {
            var at = new Vector3(length * ((i + 0.5f) / dashes - 0.5f), Ink, z - Border / 2);
            // In a hatched zone the dashes move in by two border widths and turn by 45 degrees, to
            // lie inside the solid line as slanting bars.
            using (m.At(isHatched ? at - Vector3.UnitZ * 2 * Border : at, yaw: isHatched ? 45 : 0))
                m.Plate(Vector3.Zero, Dash * 0.6f, Border, line);
        }
    }

    private static SceneObject Medallion(ZONE_RANGE role, Color tint)
    {
        var medallion = new SceneObject(role.ToString()).With(new MeshRenderer(
            MeshBuilder.Build(m => m
                .Ring(new(0, Ink, 0), 0, Medal - Border, Theme.Ink.WithAlpha(0.6f))
                .Ring(new(0, Ink, 0), Medal - Border, Medal - Border / 2, tint)),
            Material.Translucent));
        // A child of its own, because the portrait needs a textured material and the rings a plain
        // one. It lies at 0.036, above the rings at 0.012.
        var portrait = medallion.AddChild("portrait", new(0, 3 * Ink, 0));
        portrait.LocalRotation = Rotations.Euler(-90, 180, 0);
        portrait.Add(new MeshRenderer(
            MeshBuilder.Build(m => m.Picture(Vector3.Zero, 1.4f * Medal, 1.4f * Medal, Color.White)),
            Material.Translucent with { Texture = role.Portrait() }));
        return medallion;
    }
}
