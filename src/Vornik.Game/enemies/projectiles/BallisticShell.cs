namespace Vornik.Game.Enemies;

/// <summary>A shell that is lobbed at a fixed angle, and noses over as it falls.</summary>
/// <param name="angle">The launch angle in degrees.</param>
/// <param name="tilt">What is added to it to give the angle that the shell keeps to its line of flight.</param>
public abstract class BallisticShell(float angle, float tilt) : Shell
{
    private bool flying;
    private Vector3 lastPosition;

    public override void launch(Vector3 initialPosition, Vector3 finalPosition, VornikAvatar? own, Weapon? weapon)
    {
        if (wasFired)
            return;
        wasFired = true;
        Arm(initialPosition, Ballistics.AimPoint(initialPosition, finalPosition), own);
        FireCannonAtPoint(this.finalPosition);
    }

    public void FireCannonAtPoint(Vector3 point)
    {
        var velocity = BallisticVelocity(point, angle);
        if (!Throw(velocity))
            return;
        (flying, lastPosition) = (true, initialPosition);
        Thrown(velocity);
    }

    public Vector3 BallisticVelocity(Vector3 finalPosition, float angle) =>
        Ballistics.Velocity(Position, finalPosition, angle);

    protected abstract void Thrown(Vector3 velocity);

    protected override void Step()
    {
        var moved = Position - lastPosition;
        if (!flying || moved == Vector3.Zero)
            return;
        Owner.Rotate(Vector3.UnitX, angle - moved.AngleTo(Forward) + tilt);
        lastPosition = Position;
    }
}
