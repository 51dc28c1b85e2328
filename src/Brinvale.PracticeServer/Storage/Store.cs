using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Brinvale.PracticeServer;

/// <summary>
/// The server's records: read from memory, and written to one SQLite file. What is written between two commits reaches
/// the file as a whole or not at all.
/// </summary>
public sealed class Store : IDisposable
{
    private readonly SqliteConnection database;
    private readonly Dictionary<Type, Dictionary<int, StoredRecord>> tables = [];

    /// <summary>What each record changed since the last commit held before; nothing for a new one.</summary>
    private readonly Dictionary<(Type Kind, int Id), StoredRecord?> originals = [];

    /// <param name="path">The file, or ":memory:".</param>
    /// <exception cref="SqliteException">The file cannot be opened or is no database.</exception>
    public Store(string path)
    {
        var address = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false };
        database = new SqliteConnection(address.ToString());
        database.Open();
        Execute("""
            PRAGMA journal_mode = WAL;
            PRAGMA synchronous = NORMAL;
            CREATE TABLE IF NOT EXISTS records (kind TEXT, id INTEGER, json TEXT NOT NULL, PRIMARY KEY (kind, id));
            """);
    }

    public T? Find<T>(int id)
        where T : StoredRecord => (T?)Table(typeof(T)).GetValueOrDefault(id);

    /// <summary>The record, or its defaults if none was ever written.</summary>
    public T Read<T>(int id)
        where T : StoredRecord, new() => Find<T>(id) ?? new T();

    public IEnumerable<(int Id, T Record)> All<T>()
        where T : StoredRecord => Table(typeof(T)).Select(row => (row.Key, (T)row.Value));

    public void Write<T>(int id, T record)
        where T : StoredRecord => Put(typeof(T), id, record);

    /// <summary>Gives the record as it is afterwards.</summary>
    public T Update<T>(int id, Func<T, T> change)
        where T : StoredRecord, new()
    {
        var record = change(Read<T>(id));
        Write(id, record);
        return record;
    }

    /// <summary>Erases the records of this class, or of every class derived from it.</summary>
    public void Erase<T>(int id)
        where T : StoredRecord
    {
        foreach (var kind in typeof(T).Assembly.GetTypes().Where(kind => kind.IsAssignableTo(typeof(T))))
        {
            Put(kind, id, null);
        }
    }

    /// <summary>An id, from 1 upwards, that has never been given out for this class.</summary>
    public int NextId<T>()
        where T : StoredRecord =>
        Update<LastIds>(0, ids => ids.Advance(typeof(T).Name)).ByKind[typeof(T).Name];

    public void Commit()
    {
        if (originals.Count == 0)
        {
            return;
        }

        using var transaction = database.BeginTransaction();
        foreach (var (kind, id) in originals.Keys)
        {
            if (tables[kind].TryGetValue(id, out var record))
            {
                var json = JsonSerializer.Serialize(record, kind);
                Execute("REPLACE INTO records VALUES (?1, ?2, ?3)", kind.Name, id, json);
            }
            else
            {
                Execute("DELETE FROM records WHERE kind = ?1 AND id = ?2", kind.Name, id);
            }
        }

        transaction.Commit();
        originals.Clear();
    }

    /// <summary>Undoes everything written since the last commit.</summary>
    public void RollBack()
    {
        foreach (var ((kind, id), original) in originals)
        {
            Set(tables[kind], id, original);
        }

        originals.Clear();
    }

    public void Dispose() => database.Dispose();

    private static void Set(Dictionary<int, StoredRecord> table, int id, StoredRecord? record)
    {
        if (record is null)
        {
            table.Remove(id);
        }
        else
        {
            table[id] = record;
        }
    }

    private void Put(Type kind, int id, StoredRecord? record)
    {
        var table = Table(kind);
        if (table.GetValueOrDefault(id) is var before && before != record)
        {
            originals.TryAdd((kind, id), before);
            Set(table, id, record);
        }
    }

    private Dictionary<int, StoredRecord> Table(Type kind)
    {
        if (tables.TryGetValue(kind, out var table))
        {
            return table;
        }

        table = [];
        using var query = Command("SELECT id, json FROM records WHERE kind = ?1 ORDER BY id", kind.Name);
        using var rows = query.ExecuteReader();
        while (rows.Read())
        {
            table[rows.GetInt32(0)] = (StoredRecord)JsonSerializer.Deserialize(rows.GetString(1), kind)!;
        }

        return tables[kind] = table;
    }

    private void Execute(string sql, params object[] values)
    {
        using var command = Command(sql, values);
        command.ExecuteNonQuery();
    }

    private SqliteCommand Command(string sql, params object[] values)
    {
        var command = database.CreateCommand();
        command.CommandText = sql;
        foreach (var (index, value) in values.Index())
        {
            command.Parameters.AddWithValue($"?{index + 1}", value);
        }

        return command;
    }
}
