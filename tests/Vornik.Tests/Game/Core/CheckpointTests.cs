/*
 * Saves a stage at a checkpoint, loads it again and checks what comes back, what is refused and
 * what a failed save leaves behind. The constructor opens the same yard as stage 0 for every test.
 * SaveAt walks the player to a checkpoint and waits for the save to end; Restore reloads and
 * expects play to run at once, while AssertGivenUp reloads and expects the checkpoint to be
 * dropped and the stage begun afresh. Tests that damage a checkpoint do so between the save and
 * the reload, by editing its JSON records in the data folder.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Vornik.Tests.Game.Core;

public sealed class CheckpointTests : StageTest
{
    /// <summary>
    /// The steal objective names kill as its predecessor, so taking the plans does not complete it
    /// until the target is dead. The three guards and two checkpoints are counted in the tests, so
    /// a change here changes those numbers.
    /// </summary>
    private const string Yard = """
        - { use: checkpoint, name: first, at: [8, 2], facing: 90 }
        - { use: checkpoint, name: second, at: [12, 2], facing: 90 }
        - { use: key, name: blue-key, at: [4, 4] }
        - { use: weapon-stand, name: stand, at: [2, 6], with: { weapon: cannon, ammo: 3 } }
        - { use: guard, name: target, at: [20, 20] }
        - { use: guard, name: walker, at: [4, 20], with: { route: [[4, 20], [12, 20]] } }
        - { use: guard, name: doomed, at: [21, 12], facing: 90 }
        - { use: objective-piece, name: plans, at: [5, 7] }
        - use: objective-group
          children:
          - { use: objective, name: kill, at: [20, 20], with: { kind: ON_KILL_OBJECTIVE_ANY } }
          - use: objective
            name: steal
            at: [5, 7]
            with: { kind: ON_TAKE_OBJECT }
            MissionObjectivesBehaviour: { predecessors: [kill] }
        """;

    public CheckpointTests() => OpenStage(Yard, kind: "objectives", name: "0");

    [Fact]
    public void ARestoreBringsBackThePlayerItsWeaponsAndTheLivingGuards()
    {
        Use("stand", () => Player.weapons.Exists(weapon => weapon is Cannon));
        Press("W2");
        // The doomed guard dies before the save, so it must be missing after the restore both from
        // the registered agents and from the discoverers, where it is listed beside the target.
        Agent("doomed").health = 0;
        Player.health = 60;
        Player.Require<Costume>().range = ZONE_RANGE.SCIENTIFIC;
        Player.Require<Costume>().discoverers[ZONE_RANGE.MILITARY_I] = [Agent("target"), Agent("doomed")];
        SaveAt("first");
        // Read back before the reload, so that the position and ammunition expected below are
        // those of the record itself.
        var saved = CheckpointFolder.Read<VornikAvatarData>(Player);

        Restore();
        Assert.InRange(Player.Position.DistanceTo(saved.position), 0, 0.05f);
        Assert.Equal((60, ZONE_RANGE.SCIENTIFIC), (Player.health, Player.Require<Costume>().range));
        Assert.Equal([Agent("target")], Player.Require<Costume>().discoverers[ZONE_RANGE.MILITARY_I]);
        Assert.Equal(saved.weapons.Select(held => held.ammo), Player.weapons.Select(held => held.ammoAmount));
        Assert.Equal(3, Assert.IsType<Cannon>(Player.currentWeapon).ammoAmount);
        Assert.Contains(Find.Required<WeaponMenu>().Owner.GetAllInTree<Text>(), label => label.Value == "x3");
        // Several weapons are carried, but a single one, the weapon in hand, may have an active
        // object.
        Assert.Single(Player.weapons, held => held.Owner.Active);
        Assert.True(Find.Required<ArmamentSource>().resourceHasTaken);
        Assert.Equal([true, false], Find.All<Checkpoint>().Select(checkpoint => checkpoint.isTaken));
        var registered = Find.Required<AllianceManager>().getAllAvatars();
        Assert.Equal(["player", "target", "walker"], registered.Select(agent => agent.Name).Order());
        // Counts inactive cameras too, so a guard that came back with a second copy of its parts
        // would show up here.
        Assert.Single(Agent("target").Owner.GetAllInTree<Camera>(includeInactive: true));
        Assert.Equal(Agent("target"), Goal("kill").avatarObjetive);

        var post = Agent("walker").Position;
        // The last steps show that the restored stage is live: the walker goes on along its route
        // and the player obeys a click.
        RunUntil(() => Agent("walker").Position.DistanceTo(post) > 2);
        Click(10, 5);
        RunUntil(() => Player.Position.FlatDistanceTo(new Vector3(10, 0, 5)) < 0.5f);
    }

    [Fact]
    public void ARestoreGivesThePlayerAndItsSpawnPointsTheTeamOfTheProfile()
    {
        SaveAt("first");
        var user = ProfileFile.Load();
        // The profile changes after the save, so a team taken from the checkpoint record would be
        // the old one and fail the test.
        user.playerTeam = "BLUE";
        ProfileFile.Save(user);

        Restore();
        Assert.Equal(Team.BLUE, Player.team);
        Assert.All(Find.All<PlayerCheckpoint>(), spawnPoint => Assert.Equal(Team.BLUE, spawnPoint.team));
    }

    [Fact]
    public void AGuardWhoLayKnockedOutComesBackOnHisFeet()
    {
        Agent("doomed").onPostAmbushed(Player);
        SaveAt("first");
        // Reload is used in place of Restore, so the guard is checked without the extra second
        // that Restore lets pass.
        Reload();
        Assert.Equal((true, 0), (Agent("doomed").Enabled, Agent("doomed").Position.Y));
    }

    [Fact]
    public void AKeyAndAPieceStayTakenThroughAnyNumberOfRestores()
    {
        Use("blue-key", () => Find.Required<Key>().resourceHasTaken);
        Use("plans", () => Find.Named("plans") is null);
        SaveAt("first");
        Restore();
        // The second save is made from a restored stage, so what the first restore brought back
        // has to be recorded once more.
        SaveAt("second");
        Restore();

        Assert.True(Player.Require<VornikAvatarBundle>().haveKey(Find.Required<Key>()));
        Assert.Null(Find.Named("plans"));
        Agent("target").health = 0;
        // The plans were taken before both restores and are gone from the scene. Steal can
        // therefore complete after the kill just if the taking was remembered.
        RunUntil(() => Goal("steal").completed);
    }

    [Fact]
    public void AnotherStageStartsAfreshAndLeavesTheCheckpointAlone()
    {
        SaveAt("first");
        // The yard is the same and the name differs, so it is the stage name that decides whether
        // the checkpoint belongs here.
        OpenStage(Yard, kind: "objectives", name: "1");

        Assert.Null(Find.Named("trashedGO"));
        Assert.False(CheckpointFolder.BelongsToThisStage);
        Assert.Equal("0", CheckpointFolder.SavedStage);
    }

    [Theory]
    [InlineData("second", null, false)]
    [InlineData("levelData", "{ \"levelNum", false)]
    [InlineData("player", "{}", false)]
    [InlineData("player", "", true)]
    [InlineData("levelData", """{ "levelNumber": "no-such-stage" }""", false)]
    public void ABrokenCheckpointIsGivenUpAndTheStageStartsAfresh(string file, string? damage, bool isReadOnly)
    {
        SaveAt("first");
        // Null stands for a deleted file; other text replaces the record. The folder turns
        // read-only after this, as the damage itself has to be written first.
        if (damage is null) DataUtils.deleteFile($"checkpoint/{file}");
        else Host.Data.WriteText($"checkpoint/{file}.json", damage);
        Host.Files.IsReadOnly = isReadOnly;

        AssertGivenUp();
    }

    /// <summary>
    /// The numbers lie far outside a stage or strain float arithmetic: the square of 1e-30
    /// underflows to zero, the square of 1e20 overflows, and 3e38 is just below the largest float.
    /// The text values name a scene object where a weapon is expected.
    /// </summary>
    [Theory]
    [InlineData("player", "position", 4.3e9)]
    [InlineData("walker", "position", -2e4)]
    [InlineData("levelData", "cameraManagerPosition", 1e30)]
    [InlineData("player", "rotation", 1e-30)]
    [InlineData("walker", "rotation", 0.0)]
    [InlineData("levelData", "cameraManagerRotation", 1e20)]
    [InlineData("player", "health", -1e6)]
    [InlineData("walker", "health", 3e38)]
    [InlineData("walker", "natureRange", 99.0)]
    [InlineData("player", "weapons", "target")]
    [InlineData("walker", "weapons", "stage")]
    public void ACheckpointThatPlacesTurnsOrClonesWhatNoStageHasIsGivenUp(string file, string member, object value)
    {
        SaveAt("first");
        var record = JsonNode.Parse(Host.Data.ReadText($"checkpoint/{file}.json"))!;
        // The kind of value picks the edit. Text becomes a one-weapon list, a rotation gets the
        // number in all four components, a plain number is replaced, and a position has its x
        // changed. The rotation test must precede the last branch, which would set x alone.
        if (value is string name) record[member] = new JsonArray(new JsonObject { ["weapon"] = name, ["ammo"] = 1 });
        else if (member.EndsWith("otation", StringComparison.Ordinal))
            record[member] = new JsonObject("xyzw".Select(axis => KeyValuePair.Create($"{axis}", (JsonNode?)(double)value)));
        else if (record[member] is JsonValue) record[member] = (double)value;
        else record[member]!["x"] = (double)value;
        // Indented output puts every member on a line of its own, which the line check below
        // relies on.
        Host.Data.WriteText($"checkpoint/{file}.json", record.ToJsonString(new() { WriteIndented = true }));

        AssertGivenUp();
        if (value is double and not 0)
        {
            // Told where the value that is refused ends: the member's own, or the record that holds it.
            var lines = record.ToJsonString(new() { WriteIndented = true }).Split('\n').ToList();
            // FindIndex counts from 0 and the warning from 1, hence the added 1; a member that is
            // not found would give 0.
            var key = lines.FindIndex(text => text.Contains($"\"{member}\"", StringComparison.Ordinal)) + 1;
            var told = Regex.Match(string.Join('\n', Host.Log.Warnings), $@"checkpoint/{file}\.json:(\d+): ");
            var end = record[member] is JsonObject ? key + 5 : lines.Count;
            Assert.InRange(int.Parse(told.Groups[1].Value, CultureInfo.InvariantCulture), key, end);
        }
    }

    [Fact]
    public void ASaveThatIsCutShortAnywhereLeavesTheOldCheckpointOrTheNew()
    {
        var before = StageSnapshot.Records();
        SaveAt("first");
        Player.health = 60;
        var after = StageSnapshot.Records();

        CutEachOperation(() => CheckpointFolder.TryReplace(before), () => CheckpointFolder.TryReplace(after), isSaved =>
        {
            // All records must come from the same set, so a mixture of old and new files fails
            // even if each file is whole.
            foreach (var (name, record) in isSaved ? after : before)
                Assert.Equal(DataUtils.toJson(record), Host.Data.ReadText($"checkpoint/{name}.json"));
        });
    }

    [Fact]
    public void ASaveThatFailsSaysSoAndLetsPlayGoOn()
    {
        // SaveAt still returns, so the checkpoint counts as taken and the pause ends although
        // nothing could be written.
        Host.Files.IsReadOnly = true;
        SaveAt("first");

        RunUntil(() => Find.All<Text>().Any(text => text.Value.Contains("could not be saved")));
        Assert.False(CheckpointFolder.Exists);
    }

    [Fact]
    public void ASaveThatEndsUnderADialogueLeavesTheStagePaused()
    {
        Click(9, 2);
        RunUntil(() => Stage.IsPaused);
        Dialogue.Open(Dialogue.Of("agency-icon", "Wait."), () => Stage.Resume());
        // The dialogue opens while the checkpoint holds the pause. When the checkpoint lets go,
        // the stage must stay paused until the dialogue is closed and its callback resumes.
        RunUntil(() => !Find.Required<Checkpoint>().HoldsPause);
        Assert.True(Stage.IsPaused);

        Press("NextButton");
        RunUntil(() => !Stage.IsPaused);
    }

    private void AssertGivenUp()
    {
        Reload();
        var broken = Scene;
        Assert.True(Stage.IsPaused);
        // One orchestrator and the yard's three guards: the refused restore has left no duplicates
        // and lost nobody.
        Assert.Equal((1, 3), (Find.All<Orchestrator>().Length, Find.All<EnemyVornikAvatarStateManager>().Length));
        // Giving up loads the stage again, so the scene object changes; the opening can be passed
        // in the new scene, not in the broken one.
        RunUntil(() => Scene != broken);
        PassOpening();
        Assert.False(CheckpointFolder.Exists);
        Assert.Null(Find.Named("trashedGO"));
    }

    private static VornikAvatar Agent(string name) => Find.Required(name).Require<VornikAvatar>();

    private static MissionObjectivesBehaviour Goal(string name) =>
        Find.Required(name).Require<MissionObjectivesBehaviour>();

    private void Use(string name, Func<bool> isDone)
    {
        Click(name);
        RunUntil(isDone);
        RunSeconds(2);
    }

    private void SaveAt(string name)
    {
        var checkpoint = Find.Required(name).Require<Checkpoint>();
        Click(checkpoint.Position + Vector3.UnitX);
        // Waiting for the end of the pause alone would succeed at once, since the stage is not yet
        // paused while the player walks. The taken mark has to come first.
        RunUntil(() => checkpoint.isTaken);
        RunUntil(() => !Stage.IsPaused);
    }

    private void Restore()
    {
        Reload();
        Assert.False(Stage.IsPaused);
        RunSeconds(1);
    }
}
