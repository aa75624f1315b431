namespace Vornik.Content.Kit;

/// <summary>
/// Points the way to a costume source while an open objective lies in a danger zone that shoots what the player wears
/// on sight and admits what the source holds: the clothes are then the way to the objective.
/// </summary>
internal sealed class CostumeGuide : Component
{
    [CarriedOver]
    public CostumeSource Source { get; set; } = null!;

    /// <summary>The waypoint badge, which shows on the screen or at its edge wherever the source is.</summary>
    [CarriedOver]
    public SceneObject Pointer { get; set; } = null!;

    protected override void LateStep()
    {
        bool wanted = IsWanted();
        if (Pointer.Active != wanted)
            Pointer.Active = wanted;
    }

    private bool IsWanted()
    {
        if (Find.One<PlayerVornikAvatarStateManager>() is not { costume: { } costume } || costume.range == Source.range)
            return false;
        foreach (var objective in Find.All<MissionObjectivesBehaviour>())
        {
            if (!objective.IsDecided && objective.isPredecessorsCompleted()
                && DangerZones.Bars(TargetOf(objective), costume.range, Source.range))
                return true;
        }

        return false;
    }

    private static Vector3 TargetOf(MissionObjectivesBehaviour objective) =>
        ((Component?)objective.avatarObjetive ?? (Component?)objective.interactingObject ?? objective.objectiveObject
            ?? (Component?)objective.objectiveKey ?? objective).Position;
}
