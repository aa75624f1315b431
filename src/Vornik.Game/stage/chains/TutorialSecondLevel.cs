namespace Vornik.Game.Stage;

/// <summary>Leads the player as far as point 3, and clears the pointer of a point taken from afar.</summary>
public class TutorialSecondLevel() : StrictTutorial(freeingPoint: 3)
{
    public override void onTakePoint(IndicatorPoint indicatorPoint)
    {
        RemoveStagePointer();
        base.onTakePoint(indicatorPoint);
    }
}
