using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vornik.Game.Core;

/// <summary>A saved agent. One whose health or zones no agent could have makes the record unreadable.</summary>
public class VornikAvatarData : IJsonOnDeserialized
{
    /// <summary>Far beyond any agent's, and small enough that every sum of damage stays a number.</summary>
    private const float MostHealth = 100_000;

    public SerializableVector3 position;
    public SerializableQuaternion rotation;
    public ZONE_RANGE natureRange;
    public ZONE_RANGE costumeRange;
    public float health = 100;
    public bool isActive = true;
    public List<CostumeDiscovered> discovereds = [];
    public List<WeaponData> weapons = [];

    /// <summary>A weapon's class name, or the empty text.</summary>
    public string currentWeapon = "";

    public void OnDeserialized()
    {
        // Damage may take it below nothing before the agent falls.
        if (health is not (>= -MostHealth and <= MostHealth))
            throw new JsonException($"The health {health} is not within {MostHealth} either way.");
        StoredZone.Require(natureRange);
        StoredZone.Require(costumeRange);
    }
}

/// <summary>Refuses a zone that a record gives as a number that names none.</summary>
internal static class StoredZone
{
    public static void Require(ZONE_RANGE zone)
    {
        if (!Enum.IsDefined(zone)) throw new JsonException($"{(int)zone} is no zone.");
    }
}

/// <summary>The names of the agents who have seen through one role of a costume.</summary>
public class CostumeDiscovered : IJsonOnDeserialized
{
    public ZONE_RANGE range;
    public List<string> discoveres = [];

    public void OnDeserialized() => StoredZone.Require(range);
}

/// <summary>A saved checkpoint.</summary>
public class CheckpointData
{
    public bool isTaken;
}

/// <summary>A saved costume source.</summary>
public class CostumeSourceData : IJsonOnDeserialized
{
    public ZONE_RANGE range;

    public void OnDeserialized() => StoredZone.Require(range);
}

/// <summary>A saved objective piece.</summary>
public class MissionObjetivePiceData
{
    public bool taken;
}

/// <summary>Which scene was saved, where its camera stood, and how far its objectives were.</summary>
public class SaveLevelData
{
    public string levelNumber = "";
    public SerializableVector3 cameraManagerPosition;
    public SerializableQuaternion cameraManagerRotation;
    public List<MissionObjectiveData> missionObjectivesData = [];
}

/// <summary>A saved objective.</summary>
public class MissionObjectiveData
{
    public string name = "";
    public bool isActive;
    public bool completed;
    public bool failed;
    public bool messageShown;
}
