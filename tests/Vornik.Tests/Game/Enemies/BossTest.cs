namespace Vornik.Tests.Game.Enemies;

/// <summary>A small hall with the machine at its north end and the pulse cannon before it.</summary>
public abstract class BossTest : GuardTest
{
    protected const string Hall = """
        - { use: core-boss, name: boss, at: [18.75, 0.6, 20], facing: 180, with: { sight: 6 } }
        - { use: speech-bubble, name: enemy-init-2, at: [18, 0, 20] }
        - { use: pulse-cannon, at: [12, 8], with: { terminals: [[-6, 0, 4], [6, 0, 4], [0, 0, -5]] } }
        - { use: safe-zone-pointer, name: SafePointer, at: [12, 11] }
        - { name: MovieCamera, at: [12, 3, 12], children: [{ use: film-camera }] }
        """;

    protected static VornikAvatarBoss Boss => Find.Required<VornikAvatarBoss>();

    protected static TriangleCannon Cannon => Find.Required<TriangleCannon>();

    /// <summary>West, east and south of the cannon.</summary>
    protected static TriangleCannonPoint Terminal(int index) =>
        Find.All<TriangleCannonPoint>().OrderBy(point => point.Position.Z).ThenBy(point => point.Position.X)
            .ElementAt(index == 2 ? 0 : index + 1);

    protected void OpenHall(string more = "") => OpenArmed(Hall + more);

    /// <summary>Stands on the terminal until it is powered, and steps back off it.</summary>
    protected void Power(TriangleCannonPoint terminal)
    {
        Put(Player, terminal.Position.X, terminal.Position.Z);
        RunUntil(() => terminal.powerStatus, limit: 4.5f);
        Put(Player, 2, 2);
    }

    protected void CloseDialogue()
    {
        RunUntil(() => Find.One<InstructiveViewer>() is not null, limit: 5);
        while (Find.One<InstructiveViewer>() is { } viewer)
        {
            Press("NextButton");
            RunFrames(30);
            if (viewer.Exists && Find.One<InstructiveViewer>() == viewer && viewer.HasClosed) RunFrames(30);
        }
    }
}
