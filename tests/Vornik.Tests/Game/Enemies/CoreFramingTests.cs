namespace Vornik.Tests.Game.Enemies;

/// <summary>The view of the fight in the core, as the real stage frames it.</summary>
public sealed class CoreFramingTests : BossTest
{
    /// <summary>The corners and the middles of the floor, and the three terminals.</summary>
    private static readonly (float X, float Z)[] Standpoints =
    [
        (3, 1), (18.75f, 1), (35, 1), (3, 10), (18.75f, 10), (35, 10), (3, 17), (18.75f, 17), (35, 17),
        (9, 13), (28.5f, 13), (18.75f, 2),
    ];

    /// <summary>Room kept above the machine at rest for its head, which rises as it rears to strike.</summary>
    private const float HeadRise = 1.5f;

    [Fact]
    public void TheMachineAndThePlayerStayWholeInViewAndClearOfTheButtonsWhereverThePlayerStands()
    {
        World.OpenScene("13");
        CloseSummary();
        RunUntil(() =>
        {
            if (Find.One<InstructiveViewer>() is not null) CloseDialogue();
            // The opening plays through the player's camera, by an animator of its own that it switches off at the end.
            return !Stage.IsPaused && Camera.Main?.Get<Animator>() is { Enabled: false };
        }, limit: 40);
        // The machine is kept from striking, so that the player lives to stand everywhere.
        (Boss.Require<BasicBossController>().Enabled, Boss.sightRange) = (false, 0);
        var buttons = Find.All<Button>().Where(button => button.IsPressable).Select(button => button.Rect.ScreenArea).ToList();
        var screen = new Area(Vector2.Zero, Host.ScreenSize);

        foreach (var (x, z) in Standpoints)
        {
            Put(Player, x, z);
            RunSeconds(4);
            Assert.False(Player.HasDied, $"the player dies at ({x}, {z}) of {Player.deadMotive}");
            foreach (var (what, box) in new[] { ("the machine", Boss.Owner), ("the player", Player.Owner) }.Select(Seen))
            {
                Assert.True(screen.Contains(box.Min) && screen.Contains(box.Max), $"{what} leaves the screen from ({x}, {z})");
                Assert.False(buttons.Any(box.Touches), $"{what} is behind a button from ({x}, {z})");
            }
        }
    }

    /// <summary>The part of the screen that an agent's body covers, with room above for the machine's head to rear.</summary>
    private static (string, Area) Seen((string What, SceneObject Agent) seen)
    {
        var camera = Camera.Current!;
        var body = seen.Agent.GetAllInTree<Renderer>()
            .Where(part => part.Enabled && part.Owner.IsActiveInScene && part.Bounds.Center.FlatDistanceTo(seen.Agent.Position) < 8)
            .Aggregate(Bounds.Empty, (box, part) => box.Including(part.Bounds.Min).Including(part.Bounds.Max));
        if (seen.Agent.Has<VornikAvatarBoss>()) body = body.Including(body.Max + Vector3.UnitY * HeadRise);
        var corners = Enumerable.Range(0, 8).Select(corner => camera.ToScreen(new Vector3(
            (corner & 1) == 0 ? body.Min.X : body.Max.X,
            (corner & 2) == 0 ? body.Min.Y : body.Max.Y,
            (corner & 4) == 0 ? body.Min.Z : body.Max.Z)).AsVector2()).ToList();
        return (seen.What, new Area(
            new Vector2(corners.Min(point => point.X), corners.Min(point => point.Y)),
            new Vector2(corners.Max(point => point.X), corners.Max(point => point.Y))));
    }
}
