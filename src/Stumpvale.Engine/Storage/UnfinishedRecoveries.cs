namespace Stumpvale.Engine;

/// <summary>Puts back the rows of damaged copies that a recovery cut short never copied into the database (see <see cref="RecoveredCopies"/>).</summary>
internal static class UnfinishedRecoveries
{
    public static void PutBack(PreferenceDatabase database, string databasePath, Dictionary<string, int> values, ILog log)
    {
        foreach (var copy in RecoveredCopies.Unfinished(database.Connection, databasePath))
        {
            // Only a plain file was ever put aside; anything else under such a name is left alone.
            if (DatabaseFiles.Refusal(copy, out _) is { } refusal)
            {
                log.Warning($"{refusal} Nothing is put back from it.");
                RecoveredCopies.Record(database.Connection, Path.GetFileName(copy));
                continue;
            }
            var salvage = DatabaseSalvage.Read(copy);
            var restored = 0;
            foreach (var (key, value) in salvage.Preferences)
            {
                // Only what the database lacks, or what a rule lets rise: nothing the player did since is undone.
                if (values.ContainsKey(key) && !database.HasRule(key)) continue;
                var kept = database.Write(key, value);
                if (!values.TryGetValue(key, out var before) || before != kept) restored++;
                values[key] = kept;
            }
            foreach (var table in salvage.Tables)
            {
                SqliteConnections.Execute(database.Connection, table.CreateSql.Replace("CREATE TABLE ", "CREATE TABLE IF NOT EXISTS ", StringComparison.OrdinalIgnoreCase));
                DatabaseRecovery.InsertRows(database.Connection, table);
            }
            RecoveredCopies.Record(database.Connection, Path.GetFileName(copy));
            log.Warning($"'{copy}' was kept aside by a recovery that did not finish; {restored} preferences and the other tables' " +
                        "missing rows were put back from it.");
        }
    }
}
