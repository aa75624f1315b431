namespace Vornik.Content.Kit;

/// <summary>The player's view of a stage: steep and through a narrow lens, like a look into a diorama.</summary>
public static class CameraRigs
{
    public const float Pitch = 55;
    private const float FieldOfView = 30;

    /// <summary>From here a character is a tenth of the screen's height.</summary>
    public const float Distance = 21;

    /// <summary>The most that the rig lets its arm lean, which is how it starts.</summary>
    private const float ArmTilt = 23;

    /// <param name="pitch">Lower for a stage whose tall things must be seen from across the floor.</param>
    /// <param name="distance">Further for a stage that must show more than the player's surroundings.</param>
    /// <param name="lead">How far ahead of the player the rig looks, so that what lies ahead stays in view.</param>
    public static SceneObject ForStage(float heading, float pitch = Pitch, float distance = Distance, float lead = 0)
    {
        var rig = Arm(nameof(CamaraManager), pitch, distance, ArmTilt);
        rig.LocalRotation = Rotations.Yaw(heading);
        rig.Child("Base").LocalPosition = Vector3.UnitZ * lead;
        return rig.With(new CamaraManager(), new StartsOverPlayer());
    }

    /// <summary>The objects of a rig whose arm leans by <paramref name="tilt"/>; its anchor makes up the rest.</summary>
    public static SceneObject Arm(string name, float pitch, float distance, float tilt)
    {
        var rig = new SceneObject(name);
        var arm = rig.AddChild(new SceneObject("Base") { LocalRotation = Rotations.About(Vector3.UnitX, -tilt) });
        var lean = Rotations.About(Vector3.UnitX, pitch + tilt - 90);
        arm.AddChild("Join", Vector3.UnitY.RotatedBy(lean) * distance).LocalRotation = lean;
        return rig;
    }

    public static SceneObject MainCamera() =>
        new SceneObject("Camera").With(new Camera { IsMain = true, FieldOfView = FieldOfView });

    /// <summary>An unseen sheet just under the floor, by which the void can be dragged as well.</summary>
    public static SceneObject GroundBeyondTheEdge() => new SceneObject(nameof(AuxiliarGround)).With(
        new BoxCollider { IsTrigger = true, Center = new Vector3(0, -0.15f, 0), Size = new Vector3(360, 0.1f, 360) },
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
