namespace Vornik.Engine.Platform;

/// <summary>The devices that a world runs on.</summary>
public interface IHost
{
    InputQueue Input { get; }

    /// <summary>The size of the picture, in the pixels that pointer positions use.</summary>
    Vector2 ScreenSize { get; }

    ILogSink Log { get; }

    /// <summary>Where sounds go; none when nobody can hear them.</summary>
    Mixer? Sound { get; }

    /// <summary>The local date and time.</summary>
    DateTime Now { get; }

    int Seed { get; }

    DataFolder Data { get; }

    ITransport Transport { get; }

    ServiceAddress Service { get; }

    DeviceFacts Device { get; }

    /// <summary>What a camera sees now, at the size of the screen and without the interface.</summary>
    Texture Photograph(Camera camera);

    /// <summary>Offers a text to other programs, and lets the player know.</summary>
    void Share(string text);
}
