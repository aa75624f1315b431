namespace Vornik.Game.Stage;

/// <summary>Gives the view to one camera alone, and later back to those that had it.</summary>
public sealed class CameraTakeover
{
    private readonly List<SceneObject> switchedOff = [];

    public void Begin(SceneObject camera)
    {
        switchedOff.Clear();
        switchedOff.AddRange(Find.All<Camera>().Select(other => other.Owner).Where(other => other != camera));
        foreach (var other in switchedOff) other.Active = false;
        camera.Active = true;
    }

    public void End(SceneObject camera)
    {
        camera.Active = false;
        foreach (var other in switchedOff) other.IfExists()?.Active = true;
    }
}
