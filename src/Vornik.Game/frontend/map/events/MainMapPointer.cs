namespace Vornik.Game.Frontend;

/// <summary>A marker that draws the camera to a point of the map, and goes when the avatar gets there.</summary>
public class MainMapPointer : Component
{
    public const string Template = LevelEvent.Templates + nameof(MainMapPointer);

    private const float Reach = 1;

    private MapRunner? runner;
    private BaseCamaraManager camaraManager = null!;
    private bool isCameraSendToTarget;

    protected override void Start() =>
        (runner, camaraManager) = (Find.One<MapRunner>(), Find.Required<BaseCamaraManager>());

    protected override void Step()
    {
        if (!isCameraSendToTarget) camaraManager.goAutomaticalyTo(Position, 1);
        isCameraSendToTarget = true;
        if (runner is { Exists: true } && runner.Position.DistanceTo(Position) < Reach) Owner.Destroy();
    }
}
