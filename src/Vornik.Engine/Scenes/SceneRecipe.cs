namespace Vornik.Engine.Scenes;

/// <summary>Makes the loose root objects of a scene, and may set its sky and lighting.</summary>
public delegate IEnumerable<SceneObject> SceneRecipe(Scene scene);
