using System.Security.Cryptography;
using Microsoft.Data.Sqlite;

namespace Vornik.Service;

/// <summary>
/// The one SQLite file. It is opened for each request, so the contracts are served even where it cannot be had.
/// </summary>
internal sealed class Database(string file)
{
    private const int PostIdLength = 24;

    private readonly Lazy<bool> isFileChecked = new(() =>
    {
        DatabaseFile.SetAsideIfBroken(file);
        return true;
    });

    private const string Schema = """
        CREATE TABLE IF NOT EXISTS players (
            device_id TEXT PRIMARY KEY, name TEXT NOT NULL, funds REAL NOT NULL, picture_url TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS posts (id TEXT PRIMARY KEY, picture BLOB NOT NULL);
        """;

    public void Keep(Player player) => Execute(
        "INSERT OR REPLACE INTO players VALUES ($0, $1, $2, $3)",
        [player.DeviceId, player.Name, player.Funds, player.FbPictureUrl],
        command => command.ExecuteNonQuery());

    public List<Player> Ranking() => Execute(
        "SELECT device_id, name, funds, picture_url FROM players ORDER BY funds DESC, device_id", [], command =>
        {
            using var row = command.ExecuteReader();
            List<Player> players = [];
            while (row.Read()) players.Add(new(row.GetString(0), row.GetString(1), row.GetFloat(2), row.GetString(3)));
            return players;
        });

    /// <summary>Keeps a picture under a new id, which cannot be guessed.</summary>
    public string AddPost(byte[] picture)
    {
        string id = RandomNumberGenerator.GetHexString(PostIdLength, lowercase: true);
        Execute("INSERT INTO posts VALUES ($0, $1)", [id, picture], command => command.ExecuteNonQuery());
        return id;
    }

    public byte[]? PictureOf(string postId) =>
        Execute("SELECT picture FROM posts WHERE id = $0", [postId], command => command.ExecuteScalar() as byte[]);

    private T Execute<T>(string sql, object[] values, Func<SqliteCommand, T> run)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        _ = isFileChecked.Value;
        using var connection = DatabaseFile.Open(file);
        using var command = new SqliteCommand(Schema + sql, connection);
        foreach (var (index, value) in values.Index()) command.Parameters.AddWithValue($"${index}", value);
        return run(command);
    }
}
