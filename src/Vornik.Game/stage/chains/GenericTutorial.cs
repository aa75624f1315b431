namespace Vornik.Game.Stage;

/// <summary>A tutorial that keeps the camera on each revealed point and leaves the clicks free.</summary>
public class GenericTutorial : Tutorial
{
    public override void onStart()
    {
        ListenToTakePoints();
        LockCamera(true);
    }
}
