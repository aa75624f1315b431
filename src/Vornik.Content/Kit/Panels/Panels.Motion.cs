namespace Vornik.Content.Kit;

public static partial class Panels
{
    private static readonly Action<UiGroup, float> SetOpacity = (group, value) => group.Opacity = value;
    private static readonly Action<UiGroup, float> SetScale = (group, value) => group.Scale = value;
    private static readonly Action<UiGroup, Vector2> SetOffset = (group, value) => group.Offset = value;

    /// <summary>
    /// Gives it an animator that shows it while the parameter is set. It starts hidden, and is in the shown state
    /// from the moment it starts to come until it has quite gone.
    /// </summary>
    public static T Shows<T>(
        this T element, PanelMotion motion, string parameter = "show", string hidden = "Hide", string shown = "Show",
        float seconds = Theme.MotionSeconds) where T : UiElement
    {
        element.Fading().Ensure<Animator>().Graph = AnimatorGraph.Toggle(
            parameter, Clip.Empty.Hiding("", motion), Clip.Empty.Showing(""), seconds, hidden, shown);
        return element;
    }

    /// <summary>Gives it an animator that makes it throb while the parameter is set, to draw the eye.</summary>
    public static T Pulses<T>(this T element, string parameter = "anim") where T : UiElement
    {
        var throb = Clip.Empty.Float("", SetScale, (0, 1), (0.4f, 1.14f, Ease.Smooth), (0.8f, 1, Ease.Smooth));
        element.Ensure<UiGroup>();
        element.Ensure<Animator>().Graph = AnimatorGraph.Empty
            .Hold("Idle", Clip.Empty.Float("", SetScale, (0, 1))).Fade(Theme.MotionSeconds)
            .Loop("Pulse", throb, parameter);
        return element;
    }

    /// <summary>
    /// Hides it until a graph of one's own, made of <see cref="Showing"/> and <see cref="Hiding"/>, shows it.
    /// </summary>
    public static T Fading<T>(this T element) where T : UiElement =>
        element.With(each => each.Ensure<UiGroup>().Opacity = 0);

    public static Clip Showing(this Clip clip, string path) => clip.Posing(path, 1, PanelMotion.Fade);

    public static Clip Hiding(this Clip clip, string path, PanelMotion motion) => clip.Posing(path, 0, motion);

    private static Clip Posing(this Clip clip, string path, float opacity, PanelMotion motion) => clip
        .Float(path, SetOpacity, (0, opacity))
        .Float(path, SetScale, (0, motion.Scale))
        .Vector(path, SetOffset, (0, motion.Offset));
}
