/*
 * Draws the floor of a plan into the shared mesh, one finish after another. The private Lay walks
 * the tiles over each area of a finish and hands them to that finish's pattern method, which works
 * out shades and details from the tile's grid indices. Pieces pass through Put, which trims them
 * to the area held in cut; Hazard draws triangles and trims its squares itself. Finishes lie at
 * height 0, just above a darker bed that shows through the gaps between them.
 */
namespace Vornik.Content.Kit;

/// <summary>Lays the floors. Each pattern is fixed to the plan's grid and cut to the areas that have it.</summary>
internal sealed class FloorFinishes(MeshBuilder mesh, Decor decor)
{
    /// <summary>
    /// SlabEdges and Walls end their profiles at this height and FloorPlan lays the bed at it, so a
    /// change here moves them together.
    /// </summary>
    public const float BedHeight = -0.012f;

    /// <summary>
    /// Inset takes this off each side, so two neighbouring panels leave a gap of 0.032; the boards
    /// of Planks leave 0.016.
    /// </summary>
    private const float Seam = 0.016f;
    /// <summary>
    /// Lifts a detail off the plate beneath, since two faces in one plane would flicker.
    /// </summary>
    private const float InlayHeight = 0.002f;

    private static readonly Paint HazardLight = 0xA88A44, HazardDark = 0x24262E;

    /// <summary>
    /// The area being covered. Lay must set it before it calls a pattern, as Put and Hazard read
    /// it.
    /// </summary>
    private Area cut;

    public void Lay(ZoneGrid floors)
    {
        Lay(floors, Legend.Panels, new Vector2(2, 2), Panel);
        Lay(floors, Legend.Checker, Vector2.One, Checker);
        Lay(floors, Legend.Grating, Vector2.One, Grating);
        Lay(floors, Legend.Carpet, Vector2.One, Carpet);
        Lay(floors, Legend.Planks, new Vector2(3, 1), Planks);
        Lay(floors, Legend.Hazard, new Vector2(0.5f, 0.25f), Hazard);

        foreach (var area in floors.Areas(sign => sign == Legend.Ledge))
            mesh.Plate(area.Center.AtHeight(0), area.Size.X, area.Size.Y, decor.Skirting);
        // The border runs inside the carpet, from 0.16 to 0.22 from its edge, and at twice the
        // inlay height to stay clear of the spots.
        foreach (var edge in floors.Edges(sign => sign == Legend.Carpet))
            edge.Mould(mesh, (-0.16f, 2 * InlayHeight, default), (-0.22f, 2 * InlayHeight, decor.Trim));
    }

    /// <summary>
    /// A noise of 0.5 keeps the paint as it is; with an amount of 0.13, a noise of 1 multiplies it
    /// by 1.065.
    /// </summary>
    private static Paint Varied(Paint paint, int x, int z, float amount) => paint.Shaded(1 + (Noise.At(x, z) - 0.5f) * amount);

    private void Lay(ZoneGrid floors, char finish, Vector2 repeat, Action<Area, int, int> pattern)
    {
        foreach (var area in floors.Areas(sign => sign == finish))
        {
            cut = area;
            // Indices count from the plan's origin, so a pattern runs on unbroken from one area to
            // the next. With a repeat of 2, an area from 3 to 7 gets the tiles at 2, 4 and 6, and
            // cut trims the outer two. The cast rounds down only for coordinates that are not
            // negative.
            for (int z = (int)(area.Min.Y / repeat.Y); z * repeat.Y < area.Max.Y; z++)
            {
                for (int x = (int)(area.Min.X / repeat.X); x * repeat.X < area.Max.X; x++)
                    pattern(new Area(x * repeat.X, z * repeat.Y, repeat.X, repeat.Y), x, z);
            }
        }
    }

    private void Panel(Area area, int x, int z)
    {
        var paint = Varied(decor.Floor, x, z, 0.13f);
        // Another seed keeps the kind of panel independent of its shade.
        float kind = Noise.At(x, z, seed: 1);
        if (kind < 0.3f)
        {
            for (int i = 0; i < 4; i++)
                Put(new Area(area.Min.X + i % 2, area.Min.Y + i / 2, 1, 1).Inset(Seam), Varied(paint, x + i, z - i, 0.1f));
            return;
        }

        Put(area.Inset(Seam), paint);
        // The far studs end at 0.13 + 1.68 + 0.06 = 1.87, which leaves the same margin of 0.13 as
        // on the near side.
        for (int i = 0; i < 4; i++)
            Inlay(area, 0.13f + 1.68f * (i % 2), 0.13f + 1.68f * (i / 2), 0.06f, 0.06f, paint.Shaded(0.7f));

        if (kind > 0.9f)
        {
            for (int slot = 0; slot < 5; slot++)
                Inlay(area, 0.55f, 0.62f + slot * 0.17f, 0.9f, 0.08f, paint.Shaded(0.6f));
        }
        else if (kind > 0.72f)
        {
            Inlay(area, 0.32f, 0.32f, 1.36f, 1.36f, paint.Shaded(0.9f));
        }
    }

    private void Checker(Area area, int x, int z)
    {
        var paint = Varied((x + z) % 2 == 0 ? decor.Tile : decor.Tile.Shaded(0.78f), x, z, 0.07f);
        Put(area.Inset(Seam * 0.7f), paint);
    }

    private void Grating(Area area, int x, int z)
    {
        var paint = Varied(decor.Floor.Shaded(0.72f), x, z, 0.12f);
        Put(area.Inset(Seam), paint);
        for (int slot = 0; slot < 4; slot++)
            Inlay(area, 0.12f, 0.13f + slot * 0.21f, 0.76f, 0.11f, decor.Seam);
    }

    private void Carpet(Area area, int x, int z)
    {
        Put(area, decor.Carpet.Shaded((x + z) % 2 == 0 ? 1 : 0.96f));
        Inlay(area, 0.45f, 0.45f, 0.1f, 0.1f, decor.Carpet.Shaded(1.22f));
    }

    private void Planks(Area area, int x, int z)
    {
        const int boards = 3;
        for (int board = 0; board < boards; board++)
        {
            // Each row of boards has its joint somewhere else, and a board goes on into the next repeat.
            var (row, joint) = (z * boards + board, 0.5f + (z + board * 2) % 3);
            float near = area.Min.Y + (float)board / boards + Seam / 2, width = 1f / boards - Seam;
            Put(new Area(area.Min.X, near, joint - Seam, width), Varied(decor.Boards, x, row, 0.2f));
            // This piece takes the paint of column x + 1, which the next repeat gives to its first
            // piece, so the two read as one board of 3 units.
            Put(new Area(area.Min.X + joint, near, area.Size.X - joint, width), Varied(decor.Boards, x + 1, row, 0.2f));
        }
    }

    // Two squares of a quarter unit, each cut along its diagonal, make up the slanting stripes.
    private void Hazard(Area area, int x, int z)
    {
        for (int half = 0; half < 2; half++)
        {
            var square = new Area(area.Min.X + half * 0.25f, area.Min.Y, 0.25f, 0.25f).Within(cut);
            if (square.IsEmpty)
                continue;

            var (low, high) = (square.Min.AtHeight(0), square.Max.AtHeight(0));
            // The colours swap from square to square both ways, so a dark half meets the dark half
            // next to it and the stripe goes on. x is not needed, as a repeat is two squares wide.
            bool isLight = (half + z) % 2 == 0;
            mesh.Triangle(low, low with { Z = high.Z }, high, isLight ? HazardLight : HazardDark);
            mesh.Triangle(low, high, low with { X = high.X }, isLight ? HazardDark : HazardLight);
        }
    }

    private void Inlay(Area tile, float x, float z, float width, float depth, Paint paint) =>
        Put(new Area(tile.Min.X + x, tile.Min.Y + z, width, depth), paint, InlayHeight);

    private void Put(Area piece, Paint paint, float height = 0)
    {
        var shown = piece.Within(cut);
        if (!shown.IsEmpty)
            mesh.Plate(shown.Center.AtHeight(height), shown.Size.X, shown.Size.Y, paint);
    }
}
