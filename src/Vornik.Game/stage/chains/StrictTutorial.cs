namespace Vornik.Game.Stage;

/// <summary>A tutorial that takes clicks only on its pointer, and holds the camera, up to a given point.</summary>
public abstract class StrictTutorial(int freeingPoint) : Tutorial
{
    public override void onStart()
    {
        ListenToTakePoints();
        Restrict(true);
    }

    public override void onTakePoint(IndicatorPoint indicatorPoint)
    {
        if (indicatorPoint.Name == IndicatorPoint.NameOf(freeingPoint)) Restrict(false);
    }

    protected void Restrict(bool isRestricted)
    {
        LockCamera(isRestricted);
        orchestrator.acceptOnlyClickInOnePointer = isRestricted;
    }
}
