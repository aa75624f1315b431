namespace Vornik.Engine.Animation;

/// <summary>How a value travels to a key, or a pose to the next state's.</summary>
public enum Ease
{
    Linear,

    /// <summary>Starts and stops gently.</summary>
    Smooth,

    /// <summary>Gathers speed, as a falling thing does.</summary>
    In,

    /// <summary>Starts fast and slows down.</summary>
    Out,

    /// <summary>Starts fast, goes a little too far and comes back.</summary>
    Overshoot,

    /// <summary>Stays where it is, then jumps.</summary>
    Step,
}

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
