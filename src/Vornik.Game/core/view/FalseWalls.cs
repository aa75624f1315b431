namespace Vornik.Game.Core;

/// <summary>Hides those of its children that face the way the camera looks, so that it sees into their room.</summary>
public class FalseWalls : Component
{
    [SceneData] public float angleToHide = 45;

    protected override void Step()
    {
        if (Camera.Current is not { } camera) return;
        for (int i = 0; i < Owner.Children.Count; i++)
        {
            var wall = Owner.Children[i];
            wall.Require<MeshRenderer>().Enabled = camera.Forward.Flat().AngleTo(wall.Forward.Flat()) > angleToHide;
        }
    }
}
