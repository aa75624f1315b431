namespace Vornik.Content.Kit;

/// <summary>The station's landmark: a great dish, with its signal rising from it in rings.</summary>
public static class Uplink
{
    private const float DishSize = 4.6f;
    private const int Pulses = 3;
    private const float PulseSeconds = 3.6f;

    [Template("uplink")]
    public static SceneObject Create()
    {
        var uplink = new SceneObject("uplink");
        var dish = uplink.AddChild(StationProps.Dish(DishSize));

        // The signal leaves along the bowl's axis, and so turns with it.
        var axis = dish.Child("turning").AddChild("axis", new(0, 0.2f * DishSize, 0));
        axis.LocalRotation = Rotations.Euler(StationProps.DishTilt, 0, 0);
        for (int pulse = 0; pulse < Pulses; pulse++)
        {
            var ring = Effects.Ring(PropColors.Lime, 1.5f - 0.4f * pulse, PulseSeconds / Pulses, 1.2f, repeats: true);
            axis.AddChild(ring).LocalPosition = Vector3.UnitY * (0.55f * DishSize + 0.5f * pulse);
        }

        return uplink;
    }
}
