/*
 * Lends x-ray materials to the renderers under its object and takes them back. activateXray runs
 * start, which records each renderer's own material in materiaDictionary, swaps in a copy of
 * xRayMaterial and calls Pulse at every tick. The loop ends when the time is up or isActiveXray is
 * cleared, and RestoreMaterials then puts the recorded materials back.
 */
namespace Vornik.Game.Core;

/// <summary>Gives everything under its object a pulsing outline that shows through walls, for a while.</summary>
public class XRayManager : Component
{
    [CarriedOver] public Material? xRayMaterial;
    [SceneData] public Color colorRay;
    [SceneData] public float outLineAlphaMax = 1;
    [SceneData] public float outLineAlphaMin = 0.5f;
    [SceneData] public float outline = 0.5f;
    [SceneData] public float velocityOffsetBrigthFactor = 1;
    [SceneData] public float effectDurationCurrentDelta = 0.1f;
    public bool isActiveXray;

    private readonly Dictionary<Renderer, Material> materiaDictionary = [];
    private float offsetBrigthFactorDirection = -1;
    private float offsetBrigthFactor;
    private float effectDurationCurrent;

    public void activateXray(float effectDuration) => Run(start(effectDuration));

    public IEnumerator<Wait> start(float effectDuration)
    {
        if (xRayMaterial is not { } xRay) yield break;
        foreach (var renderer in Owner.GetAllInTree<Renderer>())
        {
            // The material is recorded before it is replaced, and TryAdd keeps the first record,
            // so starting again during an effect does not store the x-ray copy as the renderer's
            // own.
            materiaDictionary.TryAdd(renderer, renderer.Material);
            renderer.Material = xRay with { Texture = renderer.Material.Texture, Color = renderer.Color };
        }

        (effectDurationCurrent, isActiveXray) = (0, true);
        // Time is counted in ticks: with a tick of 0.1, a duration of 0.25 gives three pulses, at
        // 0, 0.1 and 0.2.
        while (isActiveXray && effectDurationCurrent < effectDuration)
        {
            Pulse();
            effectDurationCurrent += effectDurationCurrentDelta;
            yield return Wait.Seconds(effectDurationCurrentDelta);
        }

        RestoreMaterials();
    }

    public Material applayEffect(Material material, float brigth)
    {
        colorRay = colorRay.WithAlpha(brigth);
        return material with { OutlineColor = colorRay, OutlineWidth = outline };
    }

    // Switching the object off ends the routine, which would leave the outline on for good.
    protected override void Deactivated() => RestoreMaterials();

    private void Pulse()
    {
        offsetBrigthFactor += offsetBrigthFactorDirection * velocityOffsetBrigthFactor * effectDurationCurrentDelta;
        // The limits turn the direction and do not clamp the value. With the defaults a pulse
        // moves it by 0.1; it turns down at 1 and up again at 0.5.
        if (offsetBrigthFactor <= outLineAlphaMin) offsetBrigthFactorDirection = 1;
        else if (offsetBrigthFactor >= outLineAlphaMax) offsetBrigthFactorDirection = -1;

        foreach (var renderer in materiaDictionary.Keys)
            renderer.Material = applayEffect(renderer.Material, offsetBrigthFactor);
    }

    private void RestoreMaterials()
    {
        // With nothing recorded this changes no material, so both the routine and Deactivated can
        // call it.
        foreach (var (renderer, own) in materiaDictionary) renderer.Material = own;
        materiaDictionary.Clear();
        isActiveXray = false;
    }
}
