/*
 * Starts a flare when a stopped shell touches the shield, fades it in each late step, and hides
 * both mesh and collider while the bearer's avatar is disabled.
 */
namespace Vornik.Content.Kit;

/// <summary>Makes a shield ring and swell when it stops a shell, and drops it while its bearer is down.</summary>
public sealed class ShieldBubble : Component
{
    private const float RestingAlpha = 0.5f;
    private const float FlareSeconds = 0.5f;

    private VornikAvatar? bearer;
    private MeshRenderer bubble = null!;
    private Collider volume = null!;
    private float flare;

    protected override void Start() =>
        (bearer, bubble, volume) = (Owner.GetInAncestors<VornikAvatar>(), Require<MeshRenderer>(), Require<Collider>());

    protected override void TriggerEnter(Collider other)
    {
        // A shell that is still active was not stopped, so it causes no flare.
        if (!other.Has<Shell>() || other.Owner.Active)
            return;
        flare = 1;
        Require<AudioSource>().Play();
    }

    protected override void LateStep()
    {
        bool isUp = bearer?.Enabled ?? true;
        if (bubble.Enabled != isUp)
            bubble.Enabled = volume.Enabled = isUp;
        // The flare runs from 1 to 0 in half a second; after 0.25 seconds it is 0.5, giving an
        // alpha of 0.75.
        flare = MathF.Max(0, flare - Time.Delta / FlareSeconds);
        bubble.Color = Color.White.WithAlpha(float.Lerp(RestingAlpha, 1, flare));
    }
}
