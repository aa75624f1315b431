/*
 * Builds crates, barrels, lockers, shelves and other bulky props. Ready-made parts such as Crate,
 * Drum and Case are placed next to boxes whose size and shade vary through p.Between. Marks such
 * as straps, labels and vents lie a few thousandths outside the surface they belong to, to stay
 * visible. Each template ends with p.Solid, a single plain size for the whole prop that does not
 * follow the random heights.
 */
using static Vornik.Content.Kit.PropColors;
using static Vornik.Content.Kit.Spacing;

namespace Vornik.Content.Kit;

/// <summary>Things that hold other things: the usual cover of a stage.</summary>
public static class StorageProps
{
    [Template("crate")]
    public static SceneObject Crate(float size = 0.8f, Color? tint = null) => Prop.Make((size, tint), p =>
    {
        p.Crate(default, size, tint ?? Navy);
        p.Solid(new(size));
    });

    [Template("crate-stack")]
    public static SceneObject CrateStack(Color? tint = null) => Prop.Make(tint, p =>
    {
        p.Crate(new(-0.45f, 0, -0.05f), 0.86f, tint ?? Navy);
        p.Crate(new(0.47f, 0, 0.04f), 0.76f, Sand, yaw: -8);
        // This crate stands on the first one, so its foot height repeats that crate's size of
        // 0.86; the case below does the same with 0.76. The solid is only 0.9 high and so leaves
        // this upper layer out.
        p.Crate(new(-0.36f, 0.86f, -0.04f), 0.56f, Olive, yaw: 19);
        p.Case(new(0.48f, 0.76f, 0.05f), Pale, yaw: 28);
        p.Solid(new(1.8f, 0.9f, 1));
    });

    [Template("barrel")]
    public static SceneObject Barrel(Color? tint = null) => Prop.Make(tint, p =>
    {
        p.Drum(default, tint ?? Rust);
        p.Solid(new(0.52f, 0.7f, 0.52f));
    });

    [Template("barrels")]
    public static SceneObject Barrels(Color? tint = null) => Prop.Make(tint, p =>
    {
        p.Drum(new(-0.29f, 0, -0.24f), tint ?? Rust);
        p.Drum(new(0.29f, 0, -0.22f), Steel);
        p.Drum(new(0.02f, 0, 0.27f), tint ?? Rust);
        p.Solid(new(1.1f, 0.7f, 1.04f));
    });

    [Template("pallet")]
    public static SceneObject Pallet(Color? tint = null) => Prop.Make(tint, p =>
    {
        p.Pallet(1.2f);
        // The box centres are 0.52 apart and the boxes 0.49 wide, so a gap of 0.03 shows between
        // them.
        foreach (var corner in Corners(0.52f, 0.52f))
        {
            float height = p.Between(0.45f, 0.7f);
            var wrapping = (tint ?? Sand).Shaded(p.Between(0.8f, 1.1f));
            p.Bevelled(corner with { Y = 0.1f }, new(0.49f, height, 0.49f), wrapping);
            // The strap is 0.005 higher and 0.01 deeper than the box, so it shows on the top,
            // front and back. The label lies at the same height as the strap's top, but beside it.
            p.Block(corner with { Y = 0.1f }, new(0.07f, height + 0.005f, 0.5f), Iron);
            p.Plate(corner + new Vector3(0.13f, 0.105f + height, 0.1f), 0.12f, 0.16f, White);
        }
        p.Solid(new(1.2f, 0.7f, 1.2f));
    });

    [Template("lockers")]
    public static SceneObject Lockers(int count = 3, Color? tint = null) => Prop.Make((count, tint), p =>
    {
        float width = count * 0.4f;
        p.Block(default, new(width, 1.2f, 0.38f), Iron);
        p.Bevelled(new(0, 1.18f, 0), new(width + 0.06f, 0.08f, 0.46f), Steel);
        // The width is 0.4 for each locker, so the doors, 0.35 wide, are always 0.4 apart with a
        // dark gap of 0.05.
        foreach (float x in Spread(count, width))
        {
            p.Block(new(x, 0.08f, 0.19f), new(0.35f, 1.06f, 0.04f), (tint ?? Navy).Shaded(p.Between(0.85f, 1.2f)));
            foreach (float y in Spread(3, 0.2f))
                p.Panel(new(x, 0.93f + y, 0.214f), 0.22f, 0.03f, Ink);
            p.Panel(new(x + 0.1f, 0.6f, 0.214f), 0.04f, 0.12f, Ice.Glow());
        }
        // Measured from the left end, so the case stays over the first locker whatever the count.
        p.Case(new(0.32f - width / 2, 1.26f, 0), Olive, yaw: 8);
        p.Solid(new(width, 1.26f, 0.44f));
    });

    [Template("shelf")]
    public static SceneObject Shelf(float length = 1.6f, Color? tint = null) => Prop.Make((length, tint), p =>
    {
        // The posts are set in by half their thickness, which puts their outer faces flush with
        // the length and with the solid's depth of 0.52.
        foreach (var corner in Corners(length - 0.06f, 0.46f))
            p.Block(corner, new(0.06f, 1.2f, 0.06f), tint ?? Ochre);
        foreach (float y in (float[])[0.08f, 0.55f, 1.02f])
        {
            p.Block(new(0, y, 0), new(length - 0.02f, 0.05f, 0.5f), Steel);
            // A length of 1.6 gives four boxes 0.365 apart, and the widest is 0.33. The highest,
            // 0.34 on a board 0.05 thick, stays under the next board, 0.47 further up.
            foreach (float x in Every(0.38f, length - 0.14f))
            {
                var size = new Vector3(p.Between(0.22f, 0.33f), p.Between(0.16f, 0.34f), p.Between(0.26f, 0.42f));
                p.Block(new(x, y + 0.05f, 0), size, p.Pick(Sand, Navy, Olive, Pale, Sand, Rust));
                p.Plate(new(x, y + 0.054f + size.Y, 0), 0.05f, size.Z, Iron);
            }
        }
        p.Solid(new(length, 1.25f, 0.52f));
    });

    [Template("gas-bottles")]
    public static SceneObject GasBottles(Color? tint = null) => Prop.Make(tint, p =>
    {
        p.Block(default, new(0.9f, 0.08f, 0.36f), Iron);
        p.Block(new(0, 0.42f, 0), new(0.88f, 0.06f, 0.3f), Iron);
        foreach (float x in Spread(3, 0.84f))
        {
            // The bottles stand at x = -0.28, 0 and 0.28, so only the last passes the test and
            // stays pale; the tint colours the other two.
            p.Turned(new(x, 0.08f, 0), x > 0.1f ? Pale : tint ?? Olive, 8, (0.13f, 0), (0.13f, 0.62f), (0.05f, 0.74f));
            p.Cylinder(new(x, 0.82f, 0), 0.06f, 0.07f, Brass, 6);
        }
        p.Solid(new(0.9f, 0.85f, 0.36f));
    });

    [Template("barrier")]
    public static SceneObject Barrier(float length = 1.6f, Color? tint = null) => Prop.Make((length, tint), p =>
    {
        // The foot narrows to 0.26, the thickness of the wall, and overlaps it between 0.22 and
        // 0.28, so no seam shows.
        p.Taper(default, new(length, 0.28f, 0.5f), new(length, 0.26f), (tint ?? Concrete).Shaded(0.8f));
        p.Bevelled(new(0, 0.22f, 0), new(length, 0.46f, 0.26f), tint ?? Concrete);
        p.Stripes(new(0, 0.684f, 0), length - 0.2f, 0.15f);
        // Two turns put the same strip on the front and on the back.
        foreach (var _ in p.Turns(2))
            p.Panel(new(0, 0.5f, 0.134f), length * 0.4f, 0.04f, Warm.Glow());
        p.Solid(new(length, 0.68f, 0.5f));
    });
}
