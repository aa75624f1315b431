namespace Vornik.Game.Stage;

/// <summary>A rock that flattens every agent it hits. One already dying of something else dies of that.</summary>
public class EndRock : Component
{
    protected override void CollisionEnter(Collision collision)
    {
        if (Find.One<AllianceManager>() is not { } registry) return;
        var hit = collision.Other.Owner;
        var victim = hit.GetInAncestors<VornikAvatar>()
            ?? registry.avatars.FirstOrDefault(agent => hit.IsWithin(agent.model));
        if (victim is { health: > 0, IsDoomed: false }) victim.onDead(VornikAvatarDeathMotive.INSTANT_DEAD);
    }
}
