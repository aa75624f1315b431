/*
 * Gives interface tests a canvas in the running scene and mouse gestures that run their own
 * frames.
 */
using Vornik.Content.Kit;

namespace Vornik.Tests.Engine.Ui;

/// <summary>A world with one empty canvas, and a mouse.</summary>
public abstract class UiTest : WorldTest
{
    protected UiTest() => Root = NewCanvas(PanelLayer.Menu);

    protected Canvas Root { get; }

    protected Canvas NewCanvas(PanelLayer layer)
    {
        var canvas = Panels.Canvas(layer.ToString(), layer);
        Scene.Add(canvas.Owner);
        return canvas;
    }

    protected void Click(Vector2 point) => Drag(point, point);

    protected void Drag(Vector2 from, Vector2 to, int framesHeld = 1)
    {
        Host.Input.MoveTo(from);
        Host.Input.Press();
        // The press needs frames of its own before the release, or both would fall into the same
        // one.
        RunFrames(1 + framesHeld);
        Host.Input.MoveTo(to);
        Host.Input.Release();
        RunFrames(2);
    }
}
