namespace Vornik.Engine.Platform;

public enum DeviceKind
{
    /// <summary>A mouse, whose left button drags and whose right button rotates.</summary>
    Desktop,

    Touch,
}
