namespace Vornik.Workbench;

public abstract partial class Walkthrough
{
    private const int FramesPerDrag = 8;
    private const int MostCameraDrags = 40;

    /// <summary>The share of the screen along each edge that nobody would aim at.</summary>
    private const float Rim = 0.06f;

    /// <summary>The longest drag of the camera, as a share of the screen's height.</summary>
    private const float CameraDragReach = 0.4f;

    /// <summary>Clicks a point of the world, after dragging the camera until it can be seen.</summary>
    protected void Click(Vector3 point) => Click($"{point:0.#}", () => point);

    /// <summary>Clicks the floor.</summary>
    protected void Click(float x, float z) => Click(new Vector3(x, 0, z));

    /// <summary>Clicks the middle of an object's collider, following it if it moves.</summary>
    protected void Click(SceneObject target)
    {
        var collider = target.GetAllInTree<Collider>().Find(each => each is { Enabled: true, IgnoresRays: false });
        Click(target.Name, () => collider?.Bounds.Center ?? target.Position);
    }

    /// <inheritdoc cref="Click(SceneObject)"/>
    protected void Click(Component target) => Click(target.Owner);

    /// <inheritdoc cref="Click(SceneObject)"/>
    protected void Click(string name) => Click(Find.Required(name));

    /// <summary>Clicks a pixel, counted from the bottom left.</summary>
    protected void ClickScreen(Vector2 pixel)
    {
        AwaitPresses();
        Host.Input.MoveTo(pixel);
        Host.Input.Press();
        Host.Input.Release();
        AwaitInput();
    }

    protected void Drag(Vector2 from, Vector2 to, MouseButton button = MouseButton.Left)
    {
        Host.Input.MoveTo(from);
        Host.Input.Press(button);
        for (int frame = 1; frame <= FramesPerDrag; frame++)
        {
            AwaitInput();
            Host.Input.MoveTo(Vector2.Lerp(from, to, (float)frame / FramesPerDrag));
        }

        Host.Input.Release(button);
        AwaitInput();
    }

    /// <summary>Drags the camera until a point of the world is on the screen and clear of panels.</summary>
    protected void BringIntoView(string what, Func<Vector3> point)
    {
        for (int drags = 0; !IsInView(point()); drags++)
        {
            Expect($"{what} comes into view, clear of panels, when the camera is dragged", drags < MostCameraDrags);
            DragCameraTowards(point());
        }
    }

    /// <summary>Whether a click could reach a point of the world as the camera stands.</summary>
    protected bool IsInView(Vector3 point) => Eye.ToScreen(point) is { Z: > 0 } seen && IsClear(seen.AsVector2());

    /// <summary>One drag that brings a point nearer the middle, if the ground follows the pointer.</summary>
    protected virtual void DragCameraTowards(Vector3 point)
    {
        var middle = Host.ScreenSize / 2;
        var offset = Eye.ToScreen(point).AsVector2() - middle;
        var pull = offset * MathF.Min(1, CameraDragReach * Host.ScreenSize.Y / MathF.Max(offset.Length(), 1));

        // A drag too short to be one would be a click, and a press on a panel would not reach the camera.
        if (pull.Length() > Rim * Host.ScreenSize.Y && IsClear(middle + pull / 2))
            Drag(middle + pull / 2, middle - pull / 2);
        else
            Wait(0.25f);
    }

    /// <summary>
    /// Waits out a new scene's first moments, in which its buttons take no press, before aiming: a person takes them
    /// to look at it.
    /// </summary>
    protected void AwaitPresses()
    {
        if (!World.Ui.IsTakingPresses)
            WaitUntil("the new scene takes presses", () => World.Ui.IsTakingPresses, 2);
    }

    private static Camera Eye => Camera.Main ?? Camera.Current ?? throw new WorkbenchException("No camera is on.");

    private void Click(string what, Func<Vector3> point)
    {
        Note($"click {what}");
        AwaitPresses();
        BringIntoView(what, point);

        // Aimed ahead, since the target and the camera go on moving until the button comes up.
        const int framesToRelease = 3;
        var before = Eye.ToScreen(point()).AsVector2();
        RunFrame();
        var now = Eye.ToScreen(point()).AsVector2();
        ClickScreen(now + (now - before) * framesToRelease);
    }

    // A person aims at the world neither through a panel nor through a marker at the edge, whose click leads its way.
    private bool IsClear(Vector2 pixel)
    {
        World.Ui.Refresh();
        return new Area(Vector2.Zero, Host.ScreenSize).Inset(Host.ScreenSize * Rim).Contains(pixel)
            && World.Ui.PanelAt(pixel) is null && Orchestrator.MarkerAtTheEdge(pixel) is null;
    }
}
