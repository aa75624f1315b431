namespace Vornik.Content.Kit;

/// <summary>What an objective piece looks like.</summary>
public enum PieceLook
{
    WeaponPart,
    Files,
}
