namespace Vornik.Content.Kit;

/// <summary>The teal light of a stand, which goes out when there is nothing left to take.</summary>
public sealed class StandInvitation : Component
{
    [CarriedOver]
    public ArmamentStand Stand { get; set; } = null!;

    protected override void LateStep()
    {
        if (!Stand.hasResources())
            Owner.Active = false;
    }
}
