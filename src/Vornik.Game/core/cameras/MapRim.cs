namespace Vornik.Game.Core;

/// <summary>The rectangle that the map's camera keeps within, between its children "min" and "max".</summary>
public class MapRim : Component, IDrawsMarkers
{
    public void DrawMarkers(MeshBuilder markers)
    {
        markers.Ball(Position, 0.6f, new Color(1, 0, 0));
        foreach (var corner in Owner.Children) markers.Box(corner.Position, new Vector3(5), Color.Black);
    }
}
