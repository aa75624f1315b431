namespace Vornik.Content.Kit;

/// <summary>
/// Brings the camera over itself when the player first comes near. The camera otherwise trails the player, and would
/// leave what lies ahead off the screen.
/// </summary>
internal sealed class Outlook : Component
{
    /// <summary>Within the camera's leash, so that the view stays once it has come.</summary>
    private const float Reach = 3.7f;

    private const float Arrival = 0.5f;
    private const float Pace = 0.5f;

    [Template("outlook")]
    public static SceneObject Make() => new SceneObject("outlook").With(new Outlook());

    // Late, so that it has the last word over the leash.
    protected override void LateStep()
    {
        if (Find.One<PlayerController>()?.Position.FlatDistanceTo(Position) is not < Reach) return;
        var rig = Find.Required<BaseCamaraManager>();
        rig.goAutomaticalyTo(Position, Pace);
        Enabled = rig.Position.FlatDistanceTo(Position) > Arrival;
    }
}
