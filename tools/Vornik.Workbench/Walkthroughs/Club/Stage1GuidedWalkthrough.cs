namespace Vornik.Workbench;

/// <summary>
/// The club as a newcomer plays it, by what the stage shows him: in the overalls that the first card names he clicks
/// the console that the objective marks, is warned at once, and follows the marker that then shows to the uniform.
/// </summary>
internal sealed class Stage1GuidedWalkthrough : ClubWalkthrough
{
    /// <summary>Farther than the player walks while a card is read.</summary>
    private const float FarFromTheRedLine = 6;

    protected override void Play()
    {
        SkipOpening();
        TakeOveralls();

        var console = Goal("Console").interactingObject!.Owner;
        Expect("the objective marks the console", console.GetAllInTree<WaypointIndicator>().Any(badge => badge.IsRunning));
        Click(console);
        WaitUntil("the warning shows", () => ShowsText("LESSON.danger_title"), 1);
        Picture("warned");
        Expect("the warning comes well before the red line", DistanceOut(console.Position) > FarFromTheRedLine);

        var source = WaitForGuide();
        Expect("it marks officers' clothes", source.range == ZONE_RANGE.MILITARY_II);
        Click(source);
        WaitUntilPlayerStands(ColonelsRound);
        Picture("uniform");
        Expect("the player never crossed the red line", Disguise.discoverers.Count == 0);
        Expect("the player wears the uniform", Disguise.range == ZONE_RANGE.MILITARY_II);
        Expect("the marker is gone", Guides().Count == 0);

        WaitForWork("adjutant", stop: 1);
        WorkConsole();
        Expect("nobody saw through a costume", Disguise.discoverers.Count == 0 && Player.health > 0);
    }

    /// <summary>How far the player is from the danger zone round a point.</summary>
    private static float DistanceOut(Vector3 point)
    {
        var zone = Find.All<DangerZone>().Select(each => each.Require<Collider>().Bounds)
            .First(box => box.Including(point) == box);
        var outside = Vector3.Max(zone.Min - Player.Position, Player.Position - zone.Max).XZ();
        return Vector2.Max(outside, Vector2.Zero).Length();
    }

    /// <summary>The one costume source that the stage points to.</summary>
    private CostumeSource WaitForGuide()
    {
        WaitUntil("a marker points to clothes", () => Guides().Count == 1);
        var badge = Guides()[0];
        return badge.Owner.Parent!.Require<CostumeSource>();
    }

    private static List<WaypointIndicator> Guides() =>
        [.. Find.All<WaypointIndicator>().Where(badge => badge.Owner.GetInAncestors<CostumeSource>() is not null)];
}
