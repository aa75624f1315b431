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
