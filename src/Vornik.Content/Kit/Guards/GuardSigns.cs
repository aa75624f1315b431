/*
 * Builds the panels that float at a guard and hands them to the components that show and hide
 * them. WithMind adds all three groups to an agent: the aim marker, the mood and the verdict on a
 * disguise. Each panel starts inactive and hangs under a plain parent that carries the component,
 * so hiding a panel does not switch off what controls it.
 */
using static Vornik.Engine.Ui.Shape;

namespace Vornik.Content.Kit;

/// <summary>What is drawn over a guard: whether it can be shot from here, and what it has noticed.</summary>
internal static class GuardSigns
{
    /// <summary>
    /// SignLevel is a multiple of the body's height: a guard of 1.2 has its badges at 1.92.
    /// </summary>
    private const float ReticleSize = 84, BadgeSize = 28, IconSize = 20, SignLevel = 1.6f;

    /// <summary>Four corners, which leave the guard between them in view.</summary>
    private static readonly Texture Reticle = Icons.Draw(Corner(0) + Corner(90) + Corner(180) + Corner(270));

    public static SceneObject AimMarker(VornikAvatar avatar, float height)
    {
        var marker = new SceneObject("AimTargetUi");
        // Half the height puts the reticle at the middle of the body rather than over the head.
        var reticle = Panels.InWorld("aimPointer", ReticleSize, ReticleSize, height / 2);
        reticle.Icon("Reticle", Reticle, ReticleSize, Theme.Teal).At(Anchor.Center);
        marker.AddChild(reticle.Owner).Active = false;
        return marker.With(new AimTargetUi { aimPointer = reticle.Owner, avatar = avatar });
    }

    public static SceneObject Mood(float height)
    {
        // Both badges take the same place, which works because GuardMood shows the wary one only
        // while the alarmed one is hidden.
        var mood = new SceneObject("mood");
        return mood.With(new GuardMood
        {
            Alarmed = mood.Sign("alarmed", Icons.Exclamation, Theme.Red, height, 0),
            Wary = mood.Sign("wary", Icons.Question, Theme.Amber, height, 0),
        });
    }

    /// <summary>What the agent makes of the player's disguise, beside its mood.</summary>
    public static SceneObject Verdict(VornikAvatar avatar, float height)
    {
        // An x of -BadgeSize sets these badges one whole badge to the side, so they can show
        // together with the mood without covering it.
        var verdict = new SceneObject(nameof(ExpresionInformationUI));
        return verdict.With(new ExpresionInformationUI
        {
            avatar = avatar,
            suspectIcon = verdict.Sign("suspect", Icons.Eye, Theme.Amber, height, -BadgeSize),
            discoveredIcon = verdict.Sign("discovered", Icons.Mask, Theme.Red, height, -BadgeSize),
        });
    }

    /// <summary>
    /// An L with its bend at 3, 3, turned about the point 12, 12. A turn of 180, for example, takes
    /// the bend to 21, 21.
    /// </summary>
    private static Shape Corner(float turn) => Stroke(1.1f, 3, 7.5f, 3, 3, 7.5f, 3).Turned(turn, 12, 12);

    private static SceneObject Sign(
        this SceneObject parent, string name, Texture icon, Color color, float height, float x)
    {
        var sign = Panels.InWorld(name, BadgeSize, BadgeSize, height * SignLevel);
        sign.Box("Disc", color, Panels.Round).At(Anchor.Center, x).Sized(BadgeSize, BadgeSize).Bordered(Theme.Ink, 2)
            .Icon("Icon", icon, IconSize, Theme.Ink).At(Anchor.Center);
        sign.Owner.Active = false;
        return parent.AddChild(sign.Owner);
    }
}
