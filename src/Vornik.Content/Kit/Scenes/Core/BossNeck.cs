/*
 * Create hangs nine ring meshes under the owner, and LateStep lays them afresh along a quadratic
 * curve from the socket to the head's current position.
 */
namespace Vornik.Content.Kit;

/// <summary>Strings the rings of the neck on a curve from the socket to the head, wherever the head has gone.</summary>
internal sealed class BossNeck : Component
{
    private const int Rings = 9;

    [SceneData] public SceneObject head = null!;
    [SceneData] public Vector3 socket;

    private readonly List<SceneObject> rings = [];

    protected override void Create()
    {
        for (int ring = 0; ring < Rings; ring++)
            rings.Add(Owner.AddChild(new SceneObject("neck").With(new MeshRenderer(CoreBossBody.Neck))));
    }

    protected override void LateStep()
    {
        var start = Vector3.Transform(socket, Owner.Matrix);
        var end = head.Position;
        // Raising the control point by 0.8 lifts the middle of the curve by 0.4.
        var bend = Vector3.Lerp(start, end, 0.5f) + new Vector3(0, 0.8f, 0);
        for (int index = 0; index < rings.Count; index++)
        {
            // Runs from 0.1 to 0.9, leaving both ends free for the body and the head.
            float t = (index + 1f) / (rings.Count + 1);
            var point = Vector3.Lerp(Vector3.Lerp(start, bend, t), Vector3.Lerp(bend, end, t), t);
            // A point slightly further on gives the direction in which the ring's axis is turned.
            var ahead = Vector3.Lerp(Vector3.Lerp(start, bend, t + 0.05f), Vector3.Lerp(bend, end, t + 0.05f), t + 0.05f);
            rings[index].Position = point;
            rings[index].Rotation = Rotations.Between(Vector3.UnitY, ahead - point);
            rings[index].LocalScale = new Vector3(1.1f - 0.45f * t);
        }
    }
}
