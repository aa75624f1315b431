namespace Vornik.Content.Kit;

/// <summary>
/// A take point that is taken when a ship has emptied a prison. The conditions cannot count the rescued themselves:
/// they read the profile's stored counters, which a stage adds to only once it is won.
/// </summary>
internal sealed class EvacuationPoint : ErrandPoint
{
    [SceneData]
    public Prison Prison { get; set; } = null!;

    [SceneData]
    public SpaceShip Ship { get; set; } = null!;

    protected override bool IsDone => Ship.recuesCount >= Prison.storedHostages;

    public override void onUpdate()
    {
        bool playsOnAfterLoss = Prison.prisonSource.prisonersDeadInAction > 0 && !orchestrator.lastEvenWasEmmited;
        if (playsOnAfterLoss) TakeBackPrisoners();
        base.onUpdate();
    }

    [Template("evacuation-point")]
    public static SceneObject Place(int order) =>
        new SceneObject("evacuation-point").With(new EvacuationPoint { orderPosition = order });

    /// <summary>Else the lost panel's Continue would lead only to the same loss, at the next stage event.</summary>
    private void TakeBackPrisoners()
    {
        Prison.onRestart();
        Prison.prisonSource.storedHostages = Prison.storedHostages - Ship.recuesCount;
        Ship.spaceShipRescuePoint.Clear();
        Find.Required<PrisonerDeadCounter>().onRestart();
    }
}
