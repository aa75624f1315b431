namespace Vornik.Game.Stage;

/// <summary>The owner of a stage's pointer canvas, which starts hidden.</summary>
public class IndicatorManager : PointerCanvasOwner
{
    protected override void Start() => disablePointerCanvas();
}
