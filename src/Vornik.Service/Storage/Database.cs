using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Vornik.Service;

/// <summary>
/// The one SQLite file. It is opened for each request, so the contracts are served even where it cannot be had.
/// </summary>
internal sealed class Database(string file, long keptPictureBytes)
{
    /// <summary>How long a row rests, nobody writing it, before the key that holds it lets it go.</summary>
    public static readonly TimeSpan Lapse = TimeSpan.FromDays(30);

    /// <summary>What became of a write of a row.</summary>
    public enum Write
    {
        Kept,

        /// <summary>Another key holds the row.</summary>
        Held,

        /// <summary>The row would be new, and its sender has added too many of late.</summary>
        TooMany,
    }

    /// <summary>A post's picture as the file keeps it.</summary>
    public sealed record KeptPicture(string PostId, long Row, long Length);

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
        CREATE TABLE IF NOT EXISTS row_writes (device_id TEXT PRIMARY KEY, written_at INTEGER NOT NULL);
        CREATE INDEX IF NOT EXISTS players_by_funds ON players (funds DESC, device_id);
        """;

    public string Folder => Path.GetDirectoryName(Path.GetFullPath(file))!;

    /// <summary>
    /// Keeps a player's row by the rule of the device keys. A key holds a row that it made, or that rested, nobody
    /// writing it, for <see cref="Lapse"/>; while it writes the row, no other key and no write without a key may. A row
    /// that no key holds is anyone's to write, and a write without a key leaves it so.
    /// </summary>
    /// <param name="key">The key that came with the write; none for a game that sends none.</param>
    /// <param name="mayAdd">Asked before a row is added, as its sender may add only so many.</param>
    public Write Keep(Player player, string? key, long now, Func<bool> mayAdd) => Execute(
        """
        SELECT EXISTS (SELECT 1 FROM players WHERE device_id = $0),
            (SELECT key_hash FROM device_keys WHERE device_id = $0),
            (SELECT written_at FROM row_writes WHERE device_id = $0)
        """,
        [player.DeviceId],
        command =>
        {
            using var transaction = command.Connection!.BeginTransaction();
            command.Transaction = transaction;
            bool isFound;
            byte[]? holder;
            long? writtenAt;
            using (var row = command.ExecuteReader())
            {
                row.Read();
                (isFound, holder, writtenAt) = (row.GetBoolean(0), row.IsDBNull(1) ? null : (byte[])row[1],
                    row.IsDBNull(2) ? null : row.GetInt64(2));
            }

            byte[]? hash = key is null ? null : SHA256.HashData(Encoding.UTF8.GetBytes(key));
            bool isOwn = hash is not null && holder is not null && hash.AsSpan().SequenceEqual(holder);
            bool hasRested = writtenAt is { } at && now - at >= (long)Lapse.TotalSeconds;
            if (!isFound && !mayAdd()) return Write.TooMany;
            if (holder is not null && !isOwn && !hasRested) return Write.Held;

            // A key takes a new row or a rested one; a write without one lets a rested row go.
            byte[]? newHolder = isOwn || !isFound || hasRested ? hash : null;
            command.Parameters.Clear();
            command.CommandText = """
                INSERT OR REPLACE INTO players VALUES ($0, $1, $2, $3);
                INSERT OR REPLACE INTO row_writes VALUES ($0, $4);
                DELETE FROM device_keys WHERE device_id = $0 AND $5 IS NULL;
                INSERT OR REPLACE INTO device_keys SELECT $0, $5 WHERE $5 IS NOT NULL;
                """;
            object[] values =
            [
                player.DeviceId, player.Name, player.Funds, player.FbPictureUrl, now,
                (object?)newHolder ?? DBNull.Value,
            ];
            foreach (var (index, value) in values.Index()) command.Parameters.AddWithValue($"${index}", value);
            command.ExecuteNonQuery();
            transaction.Commit();
            return Write.Kept;
        });

    /// <summary>The first players by funds, each field cut to its longest, whatever the file holds.</summary>
    /// <remarks>
    /// It walks the index on funds from the top, however many rows there are. An id that holds a NUL, which was never
    /// refused before, would come back cut short and pass for another: its row is left out.
    /// </remarks>
    public List<Player> Ranking() => Execute(
        RankingQuery,
        [], command =>
        {
            using var row = command.ExecuteReader();
            List<Player> players = [];
            while (row.Read()) players.Add(new(row.GetString(0), row.GetString(1), row.GetFloat(2), row.GetString(3)));
            return players;
        });

    internal static readonly string RankingQuery = $"""
        SELECT CAST(substr(device_id, 1, {Player.LongestName}) AS TEXT),
            CAST(substr(name, 1, {Player.LongestName}) AS TEXT), funds,
            CAST(substr(picture_url, 1, {Player.LongestAddress}) AS TEXT)
        FROM players
        WHERE funds BETWEEN -3.4e38 AND 3.4e38 AND instr(CAST(device_id AS BLOB), x'00') = 0
        ORDER BY funds DESC, device_id LIMIT {RankedPlayers}
        """;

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

    /// <summary>Where a post's picture is kept and how long it is; null when there is no such post.</summary>
    public KeptPicture? FindPost(string postId) => Execute(
        "SELECT rowid, length(picture) FROM posts WHERE id = $0",
        [postId],
        command =>
        {
            using var row = command.ExecuteReader();
            return row.Read() ? new KeptPicture(postId, row.GetInt64(0), row.GetInt64(1)) : null;
        });

    /// <summary>
    /// Reads the piece of a picture at <paramref name="offset"/>, with the file open for that piece alone, so that a
    /// reader who takes the reply slowly holds no lock. Zero once the post is gone, or another is in its place.
    /// </summary>
    public int ReadPost(KeptPicture picture, long offset, byte[] piece) => Execute(
        "SELECT length(picture) FROM posts WHERE rowid = $0 AND id = $1",
        [picture.Row, picture.PostId],
        command =>
        {
            if (command.ExecuteScalar() as long? != picture.Length) return 0;
            using var blob = new SqliteBlob(command.Connection!, "posts", "picture", picture.Row, readOnly: true);
            blob.Position = offset;
            return blob.Read(piece, 0, (int)Math.Min(piece.Length, picture.Length - offset));
        });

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
