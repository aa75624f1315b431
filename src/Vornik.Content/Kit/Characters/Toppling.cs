namespace Vornik.Content.Kit;

/// <summary>Tips a new ragdoll the way its chest leans, or one that was struck upright would balance a while.</summary>
internal sealed class Toppling : Component
{
    private const float Force = 70, Seconds = 0.5f;

    /// <summary>The height of the chest's up axis below which it falls by itself.</summary>
    private const float Tipped = 0.7f;

    private const float ForwardBias = 0.15f;

    private RigidBody chest = null!;
    private float fallingFor;

    protected override void Create() => chest = Require<RigidBody>();

    protected override void FixedStep()
    {
        fallingFor = chest.UseGravity ? fallingFor + Time.FixedDelta : 0;
        if (fallingFor is > 0 and < Seconds && Owner.Up.Y > Tipped)
            chest.AddForce((Owner.Up + Forward * ForwardBias).Flat().Normalized() * Force);
    }
}
