namespace Vornik.Content.Kit;

/// <summary>Where shots leave a shooter.</summary>
public static class Muzzles
{
    /// <summary>The end of the barrel of a character who aims: clear of its own collider, and of a shield.</summary>
    private static readonly Vector3 OfCharacter = new(0.09f, 0.7f, 0.61f);

    /// <summary>A shooter's "WeaponCannonLocations", with its marker.</summary>
    public static SceneObject Create(Vector3? at = null)
    {
        var locations = new SceneObject(AgentParts.Muzzles);
        locations.AddChild("muzzle", at ?? OfCharacter).Add<CannonWeaponFirePosition>();
        return locations;
    }
}
