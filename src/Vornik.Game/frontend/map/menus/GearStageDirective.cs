/*
 * Shows a count of coins by giving each of three child images the lit or the unlit texture, while
 * enableAll and disableAll decide separately whether the row is active at all.
 */
namespace Vornik.Game.Frontend;

/// <summary>The three coins on a stage's button, of which those that were found are lit.</summary>
public class GearStageDirective : Component
{
    public const string LitIcon = "StageResources/coin";
    public const string UnlitIcon = "StageResources/coin-off";

    public static readonly IReadOnlyList<string> Gears = ["G1", "G2", "G3"];

    public void disableAll() => Owner.Active = false;

    public void enableAll() => Owner.Active = true;

    /// <summary>
    /// Lights in the order of Gears: 2 lights G1 and G2 and leaves G3 unlit. Zero or less lights
    /// none, 3 or more lights all three.
    /// </summary>
    public void enable(int gears)
    {
        foreach (var (index, name) in Gears.Index())
        {
            if (index < gears) enableGear(Owner.Child(name));
            else disableGear(Owner.Child(name));
        }
    }

    public void disableGear(SceneObject g) => setIcon(g, World.Resources.Require<Texture>(UnlitIcon));

    public void enableGear(SceneObject g) => setIcon(g, World.Resources.Require<Texture>(LitIcon));

    public void setIcon(SceneObject g, Texture texture) => g.Require<Image>().Texture = texture;
}
