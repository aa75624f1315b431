namespace Vornik.Content.Kit;

/// <summary>What is drawn over a guard: whether it can be shot from here, and what it has noticed.</summary>
internal static class GuardSigns
{
    private const float ReticleSize = 52, BadgeSize = 28, Headroom = 0.65f;

    public static SceneObject AimMarker(VornikAvatar avatar, float height)
    {
        var marker = new SceneObject("AimTargetUi");
        var reticle = Panels.InWorld("aimPointer", ReticleSize, ReticleSize, height * 0.55f);
        reticle.Icon("Reticle", Icons.Target, ReticleSize, Theme.Teal).At(Anchor.Center);
        marker.AddChild(reticle.Owner).Active = false;
        return marker.With(new AimTargetUi { aimPointer = reticle.Owner, avatar = avatar });
    }

    public static SceneObject Mood(float height)
    {
        var mood = new SceneObject("mood");
        return mood.With(new GuardMood
        {
            Alarmed = Sign("alarmed", Icons.Exclamation, Theme.Red),
            Wary = Sign("wary", Icons.Question, Theme.Amber),
        });

        SceneObject Sign(string name, Texture icon, Color color)
        {
            var sign = Panels.InWorld(name, BadgeSize, BadgeSize, height + Headroom);
            sign.Box("Disc", color, Panels.Round).Inset(0).Bordered(Theme.Ink, 2)
                .Icon("Icon", icon, BadgeSize - 6, Theme.Ink).At(Anchor.Center);
            sign.Owner.Active = false;
            return mood.AddChild(sign.Owner);
        }
    }
}
