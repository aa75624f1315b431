namespace Vornik.Game.Frontend;

/// <summary>A menu over the world map. While one shows, the camera and the map's avatar hold still.</summary>
public abstract class MapMenu : Component
{
    [SceneData] public Animator animator = null!;

    public bool isShowing => !animator.CurrentState.IsName("Base.Hide");
}

/// <summary>The menu of a node's stages.</summary>
public class StageSelectorMenu : MapMenu;

/// <summary>The world map's own menu.</summary>
public class MapMainMenu : MapMenu;
