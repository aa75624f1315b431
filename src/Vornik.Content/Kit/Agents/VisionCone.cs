namespace Vornik.Content.Kit;

/// <summary>The look of a vision cone: amber, and red while its owner has a discovered enemy in view.</summary>
public sealed class VisionCone : Component
{
    private const float FlushSeconds = 0.12f, CalmSeconds = 0.6f;

    private VornikAvatar avatar = null!;
    private MeshRenderer fan = null!;
    private LineRenderer line = null!;
    private float alarm;

    protected override void Start() =>
        (avatar, fan, line) = (Require<VornikAvatar>(), Require<MeshRenderer>(), Require<LineRenderer>());

    protected override void LateStep()
    {
        bool seesEnemy = avatar.avatarsUnderAttack.Count > 0;
        if (!seesEnemy && alarm == 0)
            return;
        alarm = Math.Clamp(alarm + Time.Delta / (seesEnemy ? FlushSeconds : -CalmSeconds), 0, 1);
        fan.Color = line.Color = Color.Lerp(Theme.Amber, Theme.Red, alarm);
    }
}
