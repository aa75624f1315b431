namespace Vornik.Engine.Scenes;

/// <summary>Makes one loose object for a placement in a scene file.</summary>
public delegate SceneObject Template(Placement placement);
