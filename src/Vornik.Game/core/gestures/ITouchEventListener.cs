namespace Vornik.Game.Core;

/// <summary>Hears the gestures of a <see cref="TouchEventManager"/>. All is in pixels from the bottom left.</summary>
public interface ITouchEventListener
{
    /// <summary>A press was released before it became a drag.</summary>
    void onClickUp(Vector2 screenPosition) { }

    void onDoubleClick(Vector2 screenPosition) { }

    /// <summary>A frame of a drag, as a scaled vector that points back to where the pointer was.</summary>
    void onDraging(Vector2 direction) { }

    /// <summary>The same frame of the drag, as the pointer's last position and its present one.</summary>
    void onDraging(Vector2 deltaInitialPoint, Vector2 deltaFinalPoint) { }

    /// <summary>Two fingers moved: the left one's movement and position, then the right one's.</summary>
    void onRotating(Vector2 deltaRotationA, Vector2 touchPosition1, Vector2 deltaRotationB, Vector2 touchPosition2) { }

    /// <summary>A frame of a right-button drag, as the pixels back to where the pointer was.</summary>
    void onRotating(Vector2 direction) { }

    /// <summary>Every frame, after its gesture; 0 when nothing zooms.</summary>
    void onZooming(float factor) { }
}
