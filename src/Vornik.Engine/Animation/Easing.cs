namespace Vornik.Engine.Animation;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Tension = 1.7f;

    /// <summary>The part of the way covered after the part <paramref name="t"/> of the time.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.Smooth => t * t * (3 - 2 * t),
        Ease.In => t * t,
        Ease.Out => 1 - (1 - t) * (1 - t) * (1 - t),
        Ease.Overshoot => 1 + (t - 1) * (t - 1) * ((Tension + 1) * (t - 1) + Tension),
        Ease.Step => t < 1 ? 0 : 1,
        _ => t,
    };
}
