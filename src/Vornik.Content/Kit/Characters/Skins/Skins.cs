namespace Vornik.Content.Kit;

/// <summary>Each skin's mesh, modelled when it is first asked for, and the name of its object.</summary>
public static class Skins
{
    private static readonly (string Name, Lazy<Mesh> Mesh)[] All =
    [
        Define("Character_combat_01", FighterSkins.Infiltrator),
        Define("Character_Junky_Male_01", GuestSkins.Junky),
        Define("Character_military_01", FighterSkins.Soldier),
        Define("Character_military_02", FighterSkins.Officer),
        Define("Character_maintenance_01", StaffSkins.Mechanic),
        Define("Character_Robot_01", StrangeSkins.Robot),
        Define("Character_Rich_Male_01", GuestSkins.RichMan),
        Define("Character_Rich_Female_01", GuestSkins.RichWoman),
        Define("Character_Cyber_Female_01", StaffSkins.Bartender),
        Define("Character_Alien_Male_01", StrangeSkins.Alien),
    ];

    /// <summary>The name of the skin's object under "Character".</summary>
    public static string ObjectName(this Skin skin) => All[(int)skin].Name;

    public static Mesh Mesh(this Skin skin) => All[(int)skin].Mesh.Value;

    private static (string, Lazy<Mesh>) Define(string name, Action<Figure> dress) =>
        (name, new(() => MeshBuilder.Build(builder => dress(new Figure(builder)))));
}
