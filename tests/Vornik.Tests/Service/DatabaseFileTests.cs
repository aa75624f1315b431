using System.Diagnostics;
using System.Text;
using Microsoft.Data.Sqlite;
using Vornik.Workbench;

namespace Vornik.Tests.Service;

public sealed class DatabaseFileTests
{
    [Theory]
    [InlineData("empty", false)]
    [InlineData("text", true)]
    [InlineData("cut", true)]
    [InlineData("other tables", true)]
    [InlineData("pipe", true)]
    public void ABrokenDatabaseIsSetAsideAndTheRankingWorksAgain(string damage, bool isSetAside)
    {
        Assert.SkipWhen(damage == "pipe" && OperatingSystem.IsWindows(), "Windows has no named pipes among files.");
        using var service = new TemporaryService();
        string file = service.DatabaseFile;
        Break(file, damage);

        Assert.Equal(200, service.Post(new GameUser { deviceId = "kept", name = "Ana" }).Status);
        var ranking = service.Get(service.Url + Constants.webServiceGetdGobalPositionUserList);

        Assert.Equal(200, ranking.Status);
        Assert.Contains("\"kept\"", Encoding.UTF8.GetString(ranking.Body), StringComparison.Ordinal);
        Assert.Equal(isSetAside, File.Exists(file + ".unreadable"));
    }

    private static void Break(string file, string damage)
    {
        switch (damage)
        {
            case "empty":
                File.WriteAllBytes(file, []);
                break;
            case "pipe":
                using (var made = Process.Start("mkfifo", [file])) made.WaitForExit();
                break;
            case "text":
                File.WriteAllText(file, """{ "players": [] }""");
                break;
            case "cut":
                Fill(file, "CREATE TABLE players (device_id TEXT PRIMARY KEY, name TEXT NOT NULL, funds REAL NOT NULL, picture_url TEXT NOT NULL);"
                    + "WITH RECURSIVE n(i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM n WHERE i < 2000)"
                    + " INSERT INTO players SELECT 'player-' || i, printf('%.200c', 'x'), i, '' FROM n;");
                var whole = File.ReadAllBytes(file);
                File.WriteAllBytes(file, whole[..(whole.Length / 2)]);
                break;
            default:
                Fill(file, "CREATE TABLE players (id INTEGER PRIMARY KEY);");
                break;
        }
    }

    private static void Fill(string file, string sql)
    {
        using var connection = new SqliteConnection($"Data Source={file};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }
}
