namespace Vornik.Game.Stage;

/// <summary>Like the second tutorial, but it also hears the take points that appear during its first frame.</summary>
public class TutorialTirdLevel : TutorialSecondLevel
{
    public override void onStart()
    {
        Run(registerCallback());
        Restrict(true);
    }

    public IEnumerator<Wait> registerCallback()
    {
        yield return Wait.EndOfFrame;
        ListenToTakePoints();
    }

    public override void gotoNextPoint()
    {
        Log.Info("<color=yellow> gotoNextPoint </color>");
        base.gotoNextPoint();
    }

    public override void onTakePoint(IndicatorPoint indicatorPoint)
    {
        Log.Info($"<color=blue> onTakePoint{indicatorPoint.Name}</color>");
        base.onTakePoint(indicatorPoint);
    }
}
