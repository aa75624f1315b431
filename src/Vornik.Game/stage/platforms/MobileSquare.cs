namespace Vornik.Game.Stage;

/// <summary>Where a moving platform is: exactly, and as a square on a storey.</summary>
public class MobileSquare(float x, float z, float f)
{
    public bool isMoving;
    public Vector3 position = new(x, f, z);
    public float x = x;
    public float z = z;

    /// <summary>The storey.</summary>
    public float f = f;

    public bool IsAvailable => !isMoving;
}
