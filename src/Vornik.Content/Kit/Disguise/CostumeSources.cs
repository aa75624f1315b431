/*
 * Builds the booth where the player changes clothes: a platform with a frame, a dummy in the
 * clothes on offer, role badges and a waypoint. The CostumeSource is made first, since the dummy
 * and the CostumeGuide both hold it and read its range in every late step. A change of range thus
 * shows on the dummy and in the guide without a new booth.
 */
using static Vornik.Content.Kit.PropColors;

namespace Vornik.Content.Kit;

/// <summary>Where the player changes clothes.</summary>
public static class CostumeSources
{
    private const float Top = 0.2f, DummyScale = 0.8f;
    private const float BadgeSize = 26, BadgeLift = 1.6f, GuideLift = 2.1f;

    /// <summary>A dummy in a lit open booth, taken from +z.</summary>
    [Template("costume-source")]
    public static SceneObject Source(ZONE_RANGE role = ZONE_RANGE.MILITARY_I)
    {
        var booth = Prop.Make(p =>
        {
            var teal = Paint.Glowing(Theme.Teal);
            p.Lathe(default, [new(0.48f, 0), new(0.48f, 0.1f), new(0.4f, Top), new(0, Top)], Slate, 10);
            // Raised 0.004 above the platform, as two surfaces at one height would flicker through
            // each other.
            p.Ring(new(0, Top + 0.004f, 0), 0.33f, 0.39f, teal);
            p.Ring(new(0, 0.015f, 0), 0.56f, 0.62f, teal.Shaded(0.8f));
            p.BothSides(() => p
                .Block(new(0.34f, 0.1f, -0.26f), new(0.08f, 1.25f, 0.08f), Steel, 0.015f)
                .Block(new(0.34f, 0.3f, -0.21f), new(0.035f, 0.9f, 0.02f), teal));
            p.Block(new(0, 1.3f, -0.26f), new(0.76f, 0.08f, 0.1f), Steel, 0.015f);
            p.Light(new(0, 1, 0.5f), Theme.Teal, 1.6f, 0.6f);
            p.Solid(new(0.75f, 0.5f, 0.75f));
        });
        booth.AddChild("PickPoint", new(0, 0, 0.85f));

        var icons = booth.AddChild("rangeIcons");
        var source = booth.Add(new CostumeSource
        {
            range = role,
            rangeIcons = icons,
            militaryIRange = Badge(icons, ZONE_RANGE.MILITARY_I),
            militaryIIRange = Badge(icons, ZONE_RANGE.MILITARY_II),
            maintenanceIcon = Badge(icons, ZONE_RANGE.MAINTENANCE),
            combatRange = Badge(icons, ZONE_RANGE.COMBAT),
        });
        // Posed in the first role's skin from the outset; TailorsDummy changes it when the
        // source's range does. It stands at Top, the height of the platform's surface.
        var dummy = booth.AddChild(CharacterModel.Posed(role.Skin())).With(new TailorsDummy { Source = source });
        (dummy.LocalPosition, dummy.LocalScale) = (new(0, Top, 0), new(DummyScale));
        // Starts switched off. The CostumeGuide that switches it sits on the booth, so it runs on
        // while the pointer is off.
        var pointer = Panels.Waypoint("guide", Icons.Mask, Theme.Teal);
        (pointer.Lift, pointer.Owner.Active) = (GuideLift, false);
        booth.AddChild(pointer.Owner);
        // The trigger, 0.95 wide, reaches past the solid core of 0.75, so a player whom the core
        // stops can still be inside it.
        return booth.With(
            new CostumeGuide { Source = source, Pointer = pointer.Owner },
            new BoxCollider { Center = new(0, 0.7f, 0), Size = new(0.95f, 1.4f, 0.95f), IsTrigger = true });
    }

    private static SceneObject Badge(SceneObject icons, ZONE_RANGE role)
    {
        var badge = Panels.InWorld(role.ToString(), BadgeSize, BadgeSize, BadgeLift);
        badge.Box("Disc", Theme.Ink, Panels.Round).Inset(0).Bordered(Theme.Teal, 2)
            .Icon("Icon", Icons.Mask, BadgeSize - Theme.Grid, role.Tint()).At(Anchor.Center);
        return icons.AddChild(badge.Owner);
    }
}
