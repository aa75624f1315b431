namespace Vornik.Game.Core;

/// <summary>The envelope of every reply of the web service.</summary>
public abstract class ServerResult<T> where T : class
{
    public bool received;
    public string request_id = "";
    public T? result;
}

/// <summary>The reply that names the contracts scene's package.</summary>
public class MissionServerResult : ServerResult<MissionResult>;

/// <summary>The reply that lists the contracts.</summary>
public class MissionsServerResult : ServerResult<MissionResult[]>;

/// <summary>The reply that holds the ranking.</summary>
public class GlobalUserPositionServerResult : ServerResult<GameUser[]>;

/// <summary>The reply to an uploaded screenshot.</summary>
public class UploadImageUserResult : ServerResult<StorageImageResult>;

/// <summary>The post that an uploaded screenshot became.</summary>
public class StorageImageResult
{
    public string postId = "";
    public string url = "";
}
