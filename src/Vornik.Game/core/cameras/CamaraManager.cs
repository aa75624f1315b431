namespace Vornik.Game.Core;

/// <summary>A stage's rig: it keeps near the ground and takes gestures only while the stage runs.</summary>
public class CamaraManager : BaseCamaraManager
{
    [SceneData] public Vector2 clampRotationLimit = new(-0.2f, 0);

    private Orchestrator orchestrator = null!;

    public override void onStart() => orchestrator = Find.Required<Orchestrator>();

    public override bool enableToListingMouseEvents() => !orchestrator.IsPaused;

    public override Vector3 limitPosition(Vector3 position) => Vector3.Clamp(
        position,
        new Vector3(orchestrator.xInitGroundBounds, position.Y, orchestrator.zInitGroundBounds),
        new Vector3(orchestrator.xGroundBounds, position.Y, orchestrator.zGroundBounds));

    public override float getMinDistance() => 4;

    public override Vector2 getClampRotationLimit() => clampRotationLimit;
}
