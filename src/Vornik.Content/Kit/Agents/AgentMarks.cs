namespace Vornik.Content.Kit;

/// <summary>The signs under an agent's feet and over its head.</summary>
internal static class AgentMarks
{
    private const float FloorHeight = 0.035f;

    private static readonly Mesh Pointer = MeshBuilder.Build(m => m
        .Ring(new(0, FloorHeight, 0), 0.38f, 0.42f, Color.White, 32)
        .Ring(new(0, FloorHeight, 0), 0.29f, 0.38f, Color.White.WithAlpha(0.18f), 32)
        .Triangle(
            new(-0.1f, FloorHeight, 0.44f), new(0, FloorHeight, 0.57f), new(0.1f, FloorHeight, 0.44f), Color.White));

    private static readonly Texture Sleep = Icons.Draw(
        Shape.Stroke(2.6f, 4, 10.5f, 12.5f, 10.5f, 4, 20, 12.5f, 20)
        + Shape.Stroke(2.1f, 15, 4, 20.5f, 4, 15, 10.5f, 20.5f, 10.5f));

    /// <summary>A ring on the floor, whose tip shows the way the agent faces.</summary>
    public static MeshRenderer AimPointer(bool isPlayer) =>
        new(Pointer, Material.Translucent with { Color = isPlayer ? Theme.Teal : Theme.Text.WithAlpha(0.22f) });

    /// <summary>A dial that runs down as a knocked-out agent comes round.</summary>
    [Resource(RagDollController.GaugeResource)]
    public static SceneObject WakeUpGauge()
    {
        var canvas = Panels.InWorld("KnockedUI", 36, 36, lift: 0.9f);
        var dial = canvas.Box("Health-bg", Theme.Ink, Panels.Round).Bordered(Theme.Line)
            .Glowing(Theme.Night.WithAlpha(0.5f), 6);
        dial.Box("Health", Theme.Amber, Panels.Round).Inset(2).FillMode = FillMode.Radial;
        dial.Box("Face", Theme.Ink, Panels.Round).Inset(6).Icon("Icon", Sleep, 16);
        return canvas.Owner;
    }
}
