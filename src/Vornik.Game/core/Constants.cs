namespace Vornik.Game.Core;

/// <summary>Fixed names, the web service's paths, and the texts of scene set-up errors.</summary>
public static class Constants
{
    public const string orchestrator = "Orchestrator";
    public const int numberOfstageByLevel = 14;

    /// <summary>The name of a coin's object, and of the stage value that counts those taken.</summary>
    public const string Coin = "Coin";

    public const string ground = "ground";
    public const float snap = 1.0f;
    public const float gravity = 9.8f;

    // The measures of stacked floors, which no stage has yet.
    public const int maxFloorLevel = 3;
    public const float distanceBetweenFloorLevel = 5.0f;
    public const float yFactor = 0.1f;

    /// <summary>The stored name of a map of the player's own, which nothing writes yet.</summary>
    public const string mapLevelFileName = "map";

    public const string initialMapLevelFileName = "initial-map";
    public const string userInformationFileName = "current-game-user-data";

    public const string exceptionGroundFound =
        "ground dont found, please create an object en called 'ground'. it must exist only one";
    public const string exceptionCamaraManagerNotFound = "CamaraManager dont found, please create at last one";
    public const string exceptionGroundMesheNotFound =
        "ground mesh collider dont found, please add mesh collider component to the ground";
    public const string exceptionCharacterControllerNoFound = "this object must have a character controller";
    public const string exceptionColliderNoFound = "this object must have a collider";
    public const string exceptionOrchestratorNoFound = "this object must have a Orchestrator";
    public const string exceptionNoSquareToTakeFound =
        "no square to take found. all active Vornik object must take a square to init the scene";
    public const string exceptionSquareAlreadyTaken = "square Already Taken by another vornik object";
    public const string exceptionNextCourseSquareNoFound = "this object must have a nextCourseSquare";
    public const string exceptionCameraNoFound = "this object must have a the camera as a child";
    public const string exceptionPursuedNoFound = "this object must have a pursued object";
    public const string exceptionKeyNotFound = "this object must have a key";

    public const string webServiceUpsertUser = "/api/upser-user";
    public const string webServiceUploadImageUser = "/api/create-post";
    public const string webServiceUploadMission = "/api/create-mission";
    public const string webServiceGetdMission = "/api/mission";
    public const string webServiceGetdMissionList = "/api/mission-list";
    public const string webServiceGetdGobalPositionUserList = "/api/global-user-position-list";

    /// <summary>The header of a profile post that carries the <see cref="DeviceKey"/>.</summary>
    public const string webServiceDeviceKeyHeader = "X-Device-Key";

    /// <summary>The highest version of the contract format that the game accepts.</summary>
    public const int currentMissionVersions = 1;

    public static string webServiceUrl => World.Current.Host.Service.Url;

    public static string webServiceSharePost => webServiceUrl + "/share-post";

    /// <summary>The package that <see cref="Loadingscene"/> opens.</summary>
    public static string loadingScenePackageUrl => webServiceUrl + "/packages/ContractsMenu.zip";
}
