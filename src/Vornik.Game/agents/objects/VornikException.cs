namespace Vornik.Game.Agents;

/// <summary>A fault in how a scene was set up. Making one logs it, with the name of the object that has it.</summary>
public class VornikException : Exception
{
    public VornikException(SceneObject? gameObject, string message) : base($"{message} {gameObject?.Name}") =>
        Log.Error($"[{gameObject?.Name}] message: {message}");
}
