using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Vornik.Service;

/// <summary>
/// The one SQLite file. It is opened for each request, so the contracts are served even where it cannot be had.
/// </summary>
internal sealed class Database(string file, long keptPictureBytes)
{
    /// <summary>The ranking that is answered: the players with the most funds.</summary>
    public const int RankedPlayers = 100;

    private const int PostIdLength = 24;
    private const int CopyBuffer = 64 * 1024;

    private readonly Lazy<bool> isFileChecked = new(() =>
    {
        DatabaseFile.SetAsideIfBroken(file);
        return true;
    });

    private const string Schema = """
        CREATE TABLE IF NOT EXISTS players (
            device_id TEXT PRIMARY KEY, name TEXT NOT NULL, funds REAL NOT NULL, picture_url TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS posts (id TEXT PRIMARY KEY, picture BLOB NOT NULL);
        CREATE TABLE IF NOT EXISTS device_keys (device_id TEXT PRIMARY KEY, key_hash BLOB NOT NULL);
        """;

    public string Folder => Path.GetDirectoryName(Path.GetFullPath(file))!;

    /// <summary>
    /// Keeps a player's row, if the key is the one that came with the device's first write. False when it is not.
    /// </summary>
    public bool Keep(Player player, string key) => Execute(
        """
        INSERT INTO device_keys VALUES ($0, $4) ON CONFLICT DO NOTHING;
        INSERT OR REPLACE INTO players
            SELECT $0, $1, $2, $3 WHERE (SELECT key_hash FROM device_keys WHERE device_id = $0) = $4;
        SELECT changes();
        """,
        [player.DeviceId, player.Name, player.Funds, player.FbPictureUrl, SHA256.HashData(Encoding.UTF8.GetBytes(key))],
        command =>
        {
            using var transaction = command.Connection!.BeginTransaction();
            command.Transaction = transaction;
            bool isKept = command.ExecuteScalar() is 1L;
            transaction.Commit();
            return isKept;
        });

    /// <summary>The first players by funds, each field cut to its longest, whatever the file holds.</summary>
    public List<Player> Ranking() => Execute(
        $"""
        SELECT CAST(substr(device_id, 1, {Player.LongestName}) AS TEXT),
            CAST(substr(name, 1, {Player.LongestName}) AS TEXT), funds,
            CAST(substr(picture_url, 1, {Player.LongestAddress}) AS TEXT)
        FROM players WHERE funds BETWEEN -3.4e38 AND 3.4e38 ORDER BY funds DESC, device_id LIMIT {RankedPlayers}
        """,
        [], command =>
        {
            using var row = command.ExecuteReader();
            List<Player> players = [];
            while (row.Read()) players.Add(new(row.GetString(0), row.GetString(1), row.GetFloat(2), row.GetString(3)));
            return players;
        });

    /// <summary>
    /// Keeps a picture, copied from a file without reading it whole, under a new id, which cannot be guessed. The
    /// oldest posts go as far as the new one would take the posts beyond what they may keep in all.
    /// </summary>
    public string AddPost(Stream picture)
    {
        string id = RandomNumberGenerator.GetHexString(PostIdLength, lowercase: true);
        Execute(
            """
            INSERT INTO posts VALUES ($0, zeroblob($1));
            SELECT last_insert_rowid();
            """,
            [id, picture.Length], command =>
            {
                // A copy that breaks off leaves no post behind.
                using var transaction = command.Connection!.BeginTransaction();
                command.Transaction = transaction;
                long row = (long)command.ExecuteScalar()!;
                using (var blob = new SqliteBlob(command.Connection!, "posts", "picture", row))
                    picture.CopyTo(blob, CopyBuffer);

                command.CommandText = """
                    DELETE FROM posts WHERE rowid IN (SELECT rowid FROM (
                        SELECT rowid, SUM(length(picture)) OVER (ORDER BY rowid DESC) AS kept FROM posts)
                        WHERE kept > $1)
                    """;
                command.Parameters["$1"].Value = keptPictureBytes;
                command.ExecuteNonQuery();
                transaction.Commit();
                return row;
            });
        return id;
    }

    public byte[]? PictureOf(string postId) =>
        Execute("SELECT picture FROM posts WHERE id = $0", [postId], command => command.ExecuteScalar() as byte[]);

    private T Execute<T>(string sql, object[] values, Func<SqliteCommand, T> run)
    {
        Directory.CreateDirectory(Folder);
        _ = isFileChecked.Value;
        using var connection = DatabaseFile.Open(file);
        using var command = new SqliteCommand(Schema + sql, connection);
        foreach (var (index, value) in values.Index()) command.Parameters.AddWithValue($"${index}", value);
        return run(command);
    }
}
