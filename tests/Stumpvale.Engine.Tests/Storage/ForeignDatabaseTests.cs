/*
 * Builds a preferences table or view in a layout the store does not use, opens the store on it,
 * and checks the copy kept aside, the values carried over and the new file. Each case runs the
 * same path: create with raw SQL, open and save, then open again. The second open must keep
 * nothing aside, which shows that the rebuilt file has a layout the store accepts.
 */
namespace Stumpvale.Engine.Tests.Storage;

/// <summary>
/// A sound database whose preferences have another layout is kept aside whole, and a new one starts with every row
/// that maps onto a key and a value, and saves from then on.
/// </summary>
public sealed class ForeignDatabaseTests : StoreFolderTest
{
    /// <summary>
    /// Each case holds a label, the SQL, and the values expected for OdRoundUp and OdLvl1, with
    /// null where nothing can be carried over. In the first case OdRoundUp appears as 2 and then 3,
    /// and the later row wins.
    /// </summary>
    public static TheoryData<string, string[], int?, int?> Layouts => new()
    {
        {
            "no primary key: every write a row of its own, the latest last",
            ["CREATE TABLE preferences(key TEXT, value INTEGER)",
             "INSERT INTO preferences VALUES ('OdRoundUp', 2), ('OdLvl1', 300), ('OdRoundUp', 3)"],
            3, 300
        },
        {
            "a view",
            ["CREATE TABLE kept(k TEXT, v INTEGER)", "INSERT INTO kept VALUES ('OdRoundUp', 3), ('OdLvl1', 300)",
             "CREATE VIEW preferences AS SELECT k AS key, v AS value FROM kept"],
            3, 300
        },
        {
            "a column every row must fill",
            ["CREATE TABLE preferences(key TEXT PRIMARY KEY, value INTEGER, owner TEXT NOT NULL)",
             "INSERT INTO preferences VALUES ('OdRoundUp', 3, 'x'), ('OdLvl1', 300, 'x')"],
            3, 300
        },
        {
            "other columns",
            ["CREATE TABLE preferences(name TEXT PRIMARY KEY, number INTEGER)", "INSERT INTO preferences VALUES ('OdRoundUp', 3)"],
            null, null
        },
        {
            "a whole-number key",
            ["CREATE TABLE preferences(key INTEGER PRIMARY KEY, value INTEGER)", "INSERT INTO preferences VALUES (1, 3)"],
            null, null
        },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void A_preferences_table_of_another_layout_is_kept_aside_and_a_new_file_saves(string layout, string[] sql, int? roundUp, int? score)
    {
        using (var other = RawDatabase.Connect(DatabasePath))
        {
            RawDatabase.Execute(other, sql);
            // An unrelated table shows that the rebuild carries over more than the preferences.
            RawDatabase.Execute(other, "CREATE TABLE notes(text TEXT)", "INSERT INTO notes VALUES ('kept')");
        }
        // Read only after the unpooled connection has closed, so the bytes are the finished file.
        var original = File.ReadAllBytes(DatabasePath);

        using (var store = SqlitePreferenceStore.Open(DatabasePath, Log))
        {
            Assert.True(store.Status.CanSave, layout);
            var keptAside = Assert.IsType<DatabaseKeptAside>(store.Status.KeptAside);
            Assert.True(keptAside.Foreign);
            Assert.Equal(original, File.ReadAllBytes(keptAside.Path));
            Assert.Contains(keptAside.Path, Assert.Single(Log.Entries).Message);
            // A null expectation becomes -1, the same default given to GetInt, so it asserts that
            // the key is absent.
            Assert.Equal(roundUp ?? -1, store.GetInt("OdRoundUp", -1));
            Assert.Equal(score ?? -1, store.GetInt("OdLvl1", -1));
            store.SetInt("OdLvl2", 90);
        }

        using var reopened = SqlitePreferenceStore.Open(DatabasePath, Log);
        Assert.Null(reopened.Status.KeptAside);
        Assert.Equal(90, reopened.GetInt("OdLvl2"));
        Assert.Equal(roundUp ?? -1, reopened.GetInt("OdRoundUp", -1));
        using var rebuilt = RawDatabase.Connect(DatabasePath);
        Assert.Equal("kept", RawDatabase.Scalar(rebuilt, "SELECT text FROM notes"));
    }
}
