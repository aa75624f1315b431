using Microsoft.Data.Sqlite;

namespace Vornik.Service;

/// <summary>
/// The database file as it is found. One that is damaged, or that another program wrote with other tables, is kept
/// under a name of its own, so that a new one begins and the ranking and posts work again.
/// </summary>
internal static class DatabaseFile
{
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    private static readonly Dictionary<string, string[]> Tables = new()
    {
        ["players"] = ["device_id", "name", "funds", "picture_url"],
        ["posts"] = ["id", "picture"],
        ["device_keys"] = ["device_id", "key_hash"],
        ["row_writes"] = ["device_id", "written_at"],
    };

    public static SqliteConnection Open(string file)
    {
        var connection = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ConnectionString);
        connection.Open();
        return connection;
    }

    public static void SetAsideIfBroken(string file)
    {
        if (!File.Exists(file) || Trouble(file) is not { } trouble) return;

        string aside = $"{file}.unreadable";
        for (int number = 2; File.Exists(aside); number++) aside = $"{file}.unreadable-{number}";
        try
        {
            File.Move(file, aside);
            Console.Error.WriteLine($"The service's database {trouble}, so a new one begins. The old one is {aside}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The service's database {trouble}, and cannot be set aside. {error.Message}");
        }
    }

    private static string? Trouble(string file)
    {
        if (!IsPlainFile(file)) return "is not a plain file";
        try
        {
            using var connection = Open(file);
            using var check = new SqliteCommand("PRAGMA quick_check", connection);
            if (check.ExecuteScalar() is not "ok") return "is damaged";
            foreach (var (table, columns) in Tables)
            {
                using var shape = new SqliteCommand($"SELECT name FROM pragma_table_info('{table}')", connection);
                using var row = shape.ExecuteReader();
                List<string> found = [];
                while (row.Read()) found.Add(row.GetString(0));
                if (found.Count > 0 && !found.SequenceEqual(columns)) return $"has a table \"{table}\" of another shape";
            }

            return null;
        }
        catch (SqliteException error)
        {
            // A file that cannot even be opened is for each request to report.
            return error.SqliteErrorCode is Corrupt or NotADatabase ? "cannot be read" : null;
        }
    }

    /// <summary>False for a pipe or a device in the file's place, which would hold up or fail every request.</summary>
    private static bool IsPlainFile(string file)
    {
        try
        {
            // Opened for writing, a pipe does not wait for another end.
            using var stream = new FileStream(file, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite, 1);
            return stream.CanSeek;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A file that cannot even be opened is for each request to report.
            return true;
        }
    }
}
