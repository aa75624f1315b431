namespace Vornik.Game.Agents;

/// <summary>A fault in how a scene was set up, with the name of the object that has it.</summary>
public class VornikException(SceneObject offender, string message) : Exception($"[{offender.Name}] message: {message}");
