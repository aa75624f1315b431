namespace Vornik.Game.Stage;

/// <summary>Marks ground that the camera may be dragged over but nobody walks on.</summary>
public class AuxiliarGround : Component;
