/*
 * Moves the shell along a straight line without a rigid body's velocity: launch fixes the line,
 * and each fixed step places the shell by the total distance flown from the muzzle.
 */
namespace Vornik.Game.Enemies;

/// <summary>The cannon's shell, which flies straight through its target until it strikes something.</summary>
public sealed class CannonProjectile : Shell
{
    private const float velocity = 20;
    private const float Overflight = 1000;

    /// <summary>The distance flown so far.</summary>
    private float currentTime;

    public override void launch(Vector3 initialPosition, Vector3 finalPosition, VornikAvatar? own, Weapon? weapon)
    {
        if (wasFired)
            return;
        wasFired = true;
        var trajectory = finalPosition - initialPosition;
        // Stretches the line so that the shell does not halt at its target: with a target 10 units
        // away, the end lies 10 + 1000 * 10 = 10,010 units out.
        Arm(initialPosition, finalPosition + Overflight * trajectory, own);
        AttachTrail(Rotations.Looking(-Forward, Owner.Up));
    }

    protected override void FixedStep()
    {
        if (!wasFired)
            return;
        currentTime += Time.FixedDelta * velocity;
        Position = initialPosition.MovedTowards(finalPosition, currentTime);
    }

    protected override void Burst(Collision collision)
    {
        Log.Info($"Missil contac with {collision.Other.Name}");
        base.Burst(collision);
        // Ends the movement in FixedStep; the inactive owner makes CollisionEnter ignore further
        // contacts.
        wasFired = false;
        Owner.Active = false;
    }
}
