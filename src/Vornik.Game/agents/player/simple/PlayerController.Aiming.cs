/*
 * Shows what a gun can reach by marking agents within range, and where a shell would fly by
 * placing a fixed pool of dots along its arc. MakeTrajectoryPoints must fill the pool first, which
 * onStart does; with an empty pool DrawTrajectoryTo shows nothing.
 */
namespace Vornik.Game.Agents;

// Aids for aiming a gun: marks on the agents within its reach, and dots along the arc of a shell.
public partial class PlayerController
{
    private const float ReachSlack = 0.5f;
    private const float LobDistance = 3;
    private const float LobAngle = 60;
    private const float ThrowAngle = 45;
    private const float SecondsBetweenPoints = 0.1f;

    [SceneData] public int numOfTrajectoryPoints = 10;
    [SceneData] public SceneObject trajectoryPointTemplate = null!;
    public SceneObject[] trajectoryPoints = [];

    public void MarkAgentsInReach()
    {
        if (avatar.currentWeapon is not { } gun || gun.getWeaponType() == Weapon.WeaponType.MELE_ATTACK)
            return;
        foreach (var other in allianceManager.getAllAvatars(avatar))
        {
            // With a range of 10, agents up to 10.5 away are marked.
            if (other.Enabled && Position.DistanceTo(other.Position) <= gun.getFireRange() + ReachSlack)
                other.aimTargetUi?.activeAim();
        }
    }

    public void DrawTrajectoryTo(VornikAvatar enemy)
    {
        // An enemy 2 away gets the steep 60-degree arc; from exactly 3 onwards it is 45.
        float angle = Position.DistanceTo(enemy.Position) < LobDistance ? LobAngle : ThrowAngle;
        var velocity = Ballistics.Velocity(Position, enemy.Position, angle);
        foreach (var (index, point) in trajectoryPoints.Index())
        {
            float time = index * SecondsBetweenPoints;
            // Position after t seconds is start + v·t + g·t²/2. With 10 dots, the first sits on
            // the player and the last shows t = 0.9.
            point.Position = Position + velocity * time + PhysicsScene.Gravity * (time * time / 2);
            point.Require<Renderer>().Enabled = true;
        }
    }

    private void MakeTrajectoryPoints()
    {
        trajectoryPoints = [.. Enumerable.Range(0, numOfTrajectoryPoints).Select(_ => trajectoryPointTemplate.Clone())];
        foreach (var point in trajectoryPoints)
            point.Require<Renderer>().Enabled = false;
    }
}
