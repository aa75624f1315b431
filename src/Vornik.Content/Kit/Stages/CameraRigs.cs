namespace Vornik.Content.Kit;

/// <summary>The player's view of a stage: steep and through a narrow lens, like a look into a diorama.</summary>
public static class CameraRigs
{
    private const float Pitch = 55;
    private const float FieldOfView = 30;

    /// <summary>From here a character is a tenth of the screen's height.</summary>
    private const float Distance = 21;

    /// <summary>The most that the rig lets its arm lean, which is how it starts.</summary>
    private const float ArmTilt = 23;

    public static SceneObject ForStage(float heading)
    {
        var rig = new SceneObject(nameof(CamaraManager)) { LocalRotation = Rotations.Yaw(heading) };
        var arm = rig.AddChild(new SceneObject("Base") { LocalRotation = Rotations.About(Vector3.UnitX, -ArmTilt) });
        var lean = Rotations.About(Vector3.UnitX, Pitch + ArmTilt - 90);
        arm.AddChild("Join", Vector3.UnitY.RotatedBy(lean) * Distance).LocalRotation = lean;
        return rig.With(new CamaraManager(), new StartsOverPlayer());
    }

    public static SceneObject MainCamera() =>
        new SceneObject("Camera").With(new Camera { IsMain = true, FieldOfView = FieldOfView });

    /// <summary>An unseen sheet just under the floor, by which the void can be dragged as well.</summary>
    public static SceneObject GroundBeyondTheEdge() => new SceneObject(nameof(AuxiliarGround)).With(
        new BoxCollider { IsTrigger = true, Center = new Vector3(60, -0.15f, 60), Size = new Vector3(240, 0.1f, 240) },
        new AuxiliarGround());

    /// <summary>Puts the rig over the main spawn point, so that no scene has to say twice where play begins.</summary>
    private sealed class StartsOverPlayer : Component
    {
        protected override void Create()
        {
            if (PlayerCheckpoint.WherePlayBegins is { } main) Position = main.Position;
        }
    }
}
