namespace Vornik.Game.Agents;

/// <summary>The rules of the instinct meter, which both player controllers keep.</summary>
internal static class Instinct
{
    /// <summary>One frame's refill. The button works only while the meter is full.</summary>
    public static void Refill(ref float level, float perSecond, ContractsACtions? bar, Orchestrator stage)
    {
        if (stage.IsPaused || bar is null)
            return;
        level = MathF.Min(level + perSecond * Time.Delta, 1);
        bar.InstinctBtn.Enabled = level >= 1;
    }

    public static void Spend(out float level, float xRaySeconds)
    {
        level = 0;
        foreach (var xRay in Find.All<XRayManager>())
            xRay.activateXray(xRaySeconds);
    }
}
