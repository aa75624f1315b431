namespace Vornik.Game.Core;

/// <summary>A saved agent.</summary>
public class VornikAvatarData
{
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
}

/// <summary>The names of the agents who have seen through one role of a costume.</summary>
public class CostumeDiscovered
{
    public ZONE_RANGE range;
    public List<string> discoveres = [];
}

/// <summary>A saved checkpoint.</summary>
public class CheckpointData
{
    public bool isTaken;
}

/// <summary>A saved costume source.</summary>
public class CostumeSourceData
{
    public ZONE_RANGE range;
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
