/*
 * Writes fresh records through Json.Write and parses the text again with JsonDocument, so the
 * checks see what a file would hold and not the C# types. One test compares the names and order of
 * the members for each record, the other the default values of a new profile and a saved agent.
 */
using System.Text.Json;

namespace Vornik.Tests.Game.Core;

/// <summary>
/// The members of the stored records, in the order of the files. Saves of earlier versions, the checkpoint folder and
/// the service all read them by these names, so a renamed or reordered field is a broken save.
/// </summary>
public class StoredFormatTests
{
    /// <summary>
    /// Each row pairs a record with its members, separated by single spaces because the test splits
    /// on them. Spellings such as fbAccessTocken, objetiveInFo and discoveres are the stored names,
    /// so they must stay as they are here and in the records.
    /// </summary>
    [Theory]
    [InlineData(
        typeof(GameUser),
        "userName name fullName totalPoints fbConnected fbAccessTocken fbUserId fbPictureBase64 "
            + "currentMainMapLevelLocation language playerTeam completedLevelPrizes deviceId country currentMaxLevel "
            + "currentIdStage round fbSharesCount funds fbPictureUrl globalValueArrays leves")]
    [InlineData(typeof(keyNumberValue), "key value")]
    [InlineData(typeof(MapNode), "id round name history type status conditionsToUnLock stages events")]
    [InlineData(
        typeof(MapStage),
        "name description type status sky id musicIndex conditionsToUnLock conditionsToComplete conditionsToLost "
            + "events isLastStage gears version")]
    [InlineData(typeof(MapEvent), "id type status name conditionsToFire uiSelectButton")]
    [InlineData(
        typeof(MapCondition),
        "property propertyType boolOperator value isValueAMathExpression isAnObjective revertResultToShowObjectiveStatus "
            + "isAnLevelCondition objetiveInFo objectiveType")]
    [InlineData(
        typeof(VornikAvatarData),
        "position rotation natureRange costumeRange health isActive discovereds weapons currentWeapon")]
    [InlineData(typeof(CostumeDiscovered), "range discoveres")]
    [InlineData(typeof(WeaponData), "weapon ammo")]
    [InlineData(typeof(CheckpointData), "isTaken")]
    [InlineData(typeof(CostumeSourceData), "range")]
    [InlineData(typeof(ArmamentSourceData), "resourceHasTaken")]
    [InlineData(typeof(ProjectileSourceData), "resourceHasTaken")]
    [InlineData(typeof(MissionObjetivePiceData), "taken")]
    [InlineData(typeof(KeyData), "resourceHasTaken takeBy")]
    [InlineData(typeof(SaveLevelData), "levelNumber cameraManagerPosition cameraManagerRotation missionObjectivesData")]
    [InlineData(typeof(MissionObjectiveData), "name isActive completed failed messageShown")]
    [InlineData(typeof(SerializableVector3), "x y z")]
    [InlineData(typeof(SerializableQuaternion), "x y z w")]
    public void ANewRecordIsStoredWithItsMembersInOrder(Type record, string members)
    {
        // Activator needs a public parameterless constructor on a record class. The record is left
        // unfilled, so members that are null, empty or zero have to be written too, or the list
        // below would come out short.
        using var stored = JsonDocument.Parse(Json.Write(Activator.CreateInstance(record)!, pretty: true));

        // EnumerateObject yields members in document order, so this catches a swap as well as a
        // renamed, missing or added member.
        Assert.Equal(members.Split(' '), stored.RootElement.EnumerateObject().Select(member => member.Name));
    }

    [Fact]
    public void ANewProfileAndASavedAgentHoldTheirDefaultsAsTheFilesWriteThem()
    {
        using var profile = JsonDocument.Parse(Json.Write(new GameUser(), pretty: true));
        // Enums are stored as numbers: MILITARY_I must appear as 3, and costumeRange, which is not
        // set, as 0.
        var agent = new VornikAvatarData { natureRange = ZONE_RANGE.MILITARY_I };
        using var saved = JsonDocument.Parse(Json.Write(agent, pretty: true));

        // The round and currentMaxLevel are stored as the string "0", while funds is a number. The
        // list leves must be an array even when nothing has been played, not null.
        Assert.Equal(
            ("es", "GREEN", "0", "0", "", 0f, JsonValueKind.Array),
            (Text(profile, "language"), Text(profile, "playerTeam"), Text(profile, "round"),
                Text(profile, "currentMaxLevel"), Text(profile, "deviceId"),
                profile.RootElement.GetProperty("funds").GetSingle(),
                profile.RootElement.GetProperty("leves").ValueKind));
        Assert.Equal(
            (3, 0, 100f, true, ""),
            (saved.RootElement.GetProperty("natureRange").GetInt32(),
                saved.RootElement.GetProperty("costumeRange").GetInt32(),
                saved.RootElement.GetProperty("health").GetSingle(),
                saved.RootElement.GetProperty("isActive").GetBoolean(), Text(saved, "currentWeapon")));
    }

    /// <summary>
    /// GetProperty throws when the member is missing and GetString when it holds a number, so a
    /// changed type fails the test as surely as a changed value.
    /// </summary>
    private static string? Text(JsonDocument stored, string member) =>
        stored.RootElement.GetProperty(member).GetString();
}
