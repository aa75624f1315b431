using System.Text.Json;

namespace Vornik.Game.Core;

/// <summary>
/// The one way to the stored profile. It never fails: a missing file is a new profile, an unreadable one is set
/// aside, and what cannot be written is kept in memory so that play goes on.
/// </summary>
public sealed class ProfileFile
{
    private const string Name = Constants.userInformationFileName;

    private readonly Queue<ProfileTrouble> untold = [];
    private string? unsaved;

    // The scene that last told of a failed save: each scene tells once, so that a win that is not kept says so too.
    private Scene? toldIn;
    private bool mustSetAside;

    private static ProfileFile Shared => World.Current.Shared<ProfileFile>();

    /// <summary>A copy of the profile that is the caller's own.</summary>
    public static GameUser Load() => Shared.Read();

    /// <summary>Whether the profile reached the file.</summary>
    public static bool Save(GameUser user) => Shared.Write(user);

    /// <summary>Forgets the stored profile, so that the next load begins a new one.</summary>
    public static void Delete() => Shared.Forget();

    /// <summary>The oldest trouble that the player has not been told of.</summary>
    public static ProfileTrouble? TakeTrouble() => Shared.untold.TryDequeue(out var trouble) ? trouble : null;

    private GameUser Read()
    {
        if (unsaved is not null) return Json.Read<GameUser>(unsaved);

        try
        {
            return DataUtils.fileExists(Name) ? Mended(DataUtils.loadFile<GameUser>(Name)) : new GameUser();
        }
        catch (Exception error) when (error is IOException or JsonException)
        {
            Report(ProfileTrouble.Unreadable, $"The profile cannot be read, so a new one begins. {error.Message}");
            mustSetAside = true;
            var fresh = new GameUser();
            Write(fresh);
            return fresh;
        }
    }

    private void Forget()
    {
        unsaved = null;
        mustSetAside = false;
        try
        {
            DataUtils.deleteFile(Name);
        }
        catch (IOException error)
        {
            Report(ProfileTrouble.NotSaved, $"The profile cannot be deleted. {error.Message}");
        }
    }

    // A team that the game does not have would stop every stage at its start; nothing else is lost with it.
    private static GameUser Mended(GameUser user)
    {
        if (Enum.IsDefined(typeof(Team), user.playerTeam)) return user;
        Log.Warning($"The profile names no team that the game has, \"{user.playerTeam}\", so it takes the usual one.");
        user.playerTeam = new GameUser().playerTeam;
        return user;
    }

    private bool Write(GameUser user)
    {
        try
        {
            if (mustSetAside && DataUtils.fileExists(Name))
                Log.Warning($"The unreadable profile is kept as {DataUtils.SetAside(Name)}.");
            mustSetAside = false;
            DataUtils.saveFile(user, Name);
            unsaved = null;
            return true;
        }
        catch (IOException error)
        {
            if (unsaved is null || toldIn != World.Current.Scene)
                Report(ProfileTrouble.NotSaved, $"The profile cannot be saved. {error.Message}");
            toldIn = World.Current.Scene;
            unsaved = Json.Write(user);
            return false;
        }
    }

    private void Report(ProfileTrouble trouble, string detail)
    {
        Log.Warning(detail);
        untold.Enqueue(trouble);
    }
}
