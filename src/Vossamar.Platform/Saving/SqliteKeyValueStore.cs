using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Vossamar.Platform;

/// <summary>
/// The key-value store of the app: one SQLite file. Every value is held in memory, so reads never
/// touch the disk; changes are remembered and a flush writes them in one transaction, so a kill
/// loses only what was not flushed and never leaves a half-written store.
/// </summary>
public sealed class SqliteKeyValueStore : IKeyValueStore
{
    public const string DefaultFileName = "prefs.db";

    // SQLite result codes that mean "this file is not a usable store" rather than "not right now".
    private const int SqliteError = 1;
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    private readonly Dictionary<string, StoredValue> _values = new(StringComparer.Ordinal);
    private readonly HashSet<string> _dirty = new(StringComparer.Ordinal);
    private readonly int _busyTimeoutSeconds;
    private SqliteConnection? _connection;
    private bool _clearAll;
    private bool _disposed;
    private bool _warnedNotPersisted;

    public SqliteKeyValueStore(string folder, string fileName = DefaultFileName)
        : this(folder, fileName, busyTimeoutSeconds: 5) { }

    internal SqliteKeyValueStore(string folder, string fileName, int busyTimeoutSeconds)
    {
        _busyTimeoutSeconds = busyTimeoutSeconds;
        FilePath = Path.Combine(folder, fileName);
        Open(folder);
    }

    public string FilePath { get; }

    /// <summary>False when the file could not be used at all: values then live for this run only.</summary>
    public bool IsPersistent => _connection != null;

    /// <summary>Where an unreadable store file was moved, or null.</summary>
    public string? MovedAsidePath { get; private set; }

    public int GetInt(string key, int def = 0) =>
        _values.TryGetValue(key, out var v) && v.Kind == StoredKind.Int ? v.Int : def;

    public float GetFloat(string key, float def = 0) =>
        _values.TryGetValue(key, out var v) && v.Kind == StoredKind.Float ? v.Float : def;

    public string GetString(string key, string def = "") =>
        _values.TryGetValue(key, out var v) && v.Kind == StoredKind.String ? v.String! : def;

    public void SetInt(string key, int value) => Put(key, StoredValue.Of(value));

    public void SetFloat(string key, float value) => Put(key, StoredValue.Of(value));

    public void SetString(string key, string value) => Put(key, StoredValue.Of(value));

    public bool HasKey(string key) => _values.ContainsKey(key);

    public void DeleteKey(string key)
    {
        if (_values.Remove(key)) _dirty.Add(key);
    }

    public void DeleteAll()
    {
        _values.Clear();
        _dirty.Clear();
        _clearAll = true;
    }

    public void Flush()
    {
        if (!_clearAll && _dirty.Count == 0) return;
        if (_connection == null)
        {
            if (!_warnedNotPersisted)
            {
                _warnedNotPersisted = true;
                Log.Warning(_disposed
                    ? "Values changed after the store " + FilePath + " was closed are not saved."
                    : "Saved values are kept for this run only: the store file " + FilePath + " could not be used.");
            }
            return;
        }

        try
        {
            using var tx = _connection.BeginTransaction();
            if (_clearAll)
            {
                using var clear = _connection.CreateCommand();
                clear.Transaction = tx;
                clear.CommandText = "DELETE FROM kv";
                clear.ExecuteNonQuery();
            }

            if (_dirty.Count > 0)
            {
                using var upsert = _connection.CreateCommand();
                upsert.Transaction = tx;
                upsert.CommandText = "INSERT OR REPLACE INTO kv (key, type, value) VALUES ($key, $type, $value)";
                var uKey = upsert.Parameters.Add("$key", SqliteType.Text);
                var uType = upsert.Parameters.Add("$type", SqliteType.Integer);
                var uValue = upsert.Parameters.Add("$value", SqliteType.Blob);

                using var delete = _connection.CreateCommand();
                delete.Transaction = tx;
                delete.CommandText = "DELETE FROM kv WHERE key = $key";
                var dKey = delete.Parameters.Add("$key", SqliteType.Text);

                foreach (var key in _dirty)
                {
                    if (_values.TryGetValue(key, out var v))
                    {
                        uKey.Value = key;
                        uType.Value = (long)v.Kind;
                        switch (v.Kind)
                        {
                            case StoredKind.Int:
                                uValue.SqliteType = SqliteType.Integer;
                                uValue.Value = (long)v.Int;
                                break;
                            case StoredKind.Float:
                                // SQLite keeps NaN as NULL; the loader reads NULL floats back as NaN.
                                uValue.SqliteType = SqliteType.Real;
                                uValue.Value = float.IsNaN(v.Float) ? DBNull.Value : (double)v.Float;
                                break;
                            default:
                                uValue.SqliteType = SqliteType.Text;
                                uValue.Value = v.String ?? string.Empty;
                                break;
                        }
                        upsert.ExecuteNonQuery();
                    }
                    else
                    {
                        dKey.Value = key;
                        delete.ExecuteNonQuery();
                    }
                }
            }

            tx.Commit();
            _dirty.Clear();
            _clearAll = false;
        }
        catch (Exception ex)
        {
            // The changes stay pending, so the next flush tries them again.
            Log.Exception(ex, "Saving the store " + FilePath + " failed");
        }
    }

    public void Dispose()
    {
        if (_disposed) return;
        Flush();
        _disposed = true;
        CloseConnection();
    }

    private void Put(string key, StoredValue value)
    {
        _values[key] = value;
        _dirty.Add(key);
    }

    private void Open(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception ex)
        {
            Log.Exception(ex, "Cannot create the store folder " + folder);
            return;
        }

        var failure = TryOpen();
        if (failure == null) return;

        if (!IsUnusableFile(failure))
        {
            // Locked by another instance, no permission, disk trouble: the file may be perfectly
            // good, so leave it alone and keep values in memory for this run.
            Log.Exception(failure, "Cannot open the store " + FilePath + "; values will not be saved this run");
            return;
        }

        MoveAside();
        failure = TryOpen();
        if (failure != null)
            Log.Exception(failure, "Cannot start a fresh store at " + FilePath + "; values will not be saved this run");
    }

    /// <summary>Opens the file and loads every value; returns what went wrong, or null.</summary>
    private Exception? TryOpen()
    {
        _values.Clear();
        try
        {
            var builder = new SqliteConnectionStringBuilder
            {
                DataSource = FilePath,
                Mode = SqliteOpenMode.ReadWriteCreate,
                // One long-lived connection; pooling would keep the file open after we close it.
                Pooling = false,
                DefaultTimeout = _busyTimeoutSeconds,
            };
            _connection = new SqliteConnection(builder.ToString());
            _connection.Open();
            Execute("PRAGMA journal_mode=WAL");
            Execute("PRAGMA synchronous=FULL");
            Execute("CREATE TABLE IF NOT EXISTS kv (key TEXT PRIMARY KEY NOT NULL, type INTEGER NOT NULL, value)");
            Load();
            return null;
        }
        catch (Exception ex)
        {
            CloseConnection();
            _values.Clear();
            return ex;
        }
    }

    private void Load()
    {
        using var cmd = _connection!.CreateCommand();
        cmd.CommandText = "SELECT key, type, value FROM kv";
        using var reader = cmd.ExecuteReader();
        int skipped = 0;
        while (reader.Read())
        {
            if (reader.IsDBNull(0) || reader.IsDBNull(1))
            {
                skipped++;
                continue;
            }
            var key = reader.GetString(0);
            var raw = reader.GetValue(2);
            switch ((StoredKind)reader.GetInt64(1))
            {
                case StoredKind.Int when raw is long l && l >= int.MinValue && l <= int.MaxValue:
                    _values[key] = StoredValue.Of((int)l);
                    break;
                case StoredKind.Float when raw is double d:
                    _values[key] = StoredValue.Of((float)d);
                    break;
                case StoredKind.Float when raw is long l:
                    _values[key] = StoredValue.Of((float)l);
                    break;
                case StoredKind.Float when raw is DBNull:
                    _values[key] = StoredValue.Of(float.NaN);
                    break;
                case StoredKind.String when raw is string s:
                    _values[key] = StoredValue.Of(s);
                    break;
                default:
                    skipped++;
                    break;
            }
        }
        if (skipped > 0)
            Log.Warning("Store " + FilePath + ": " + skipped.ToString(CultureInfo.InvariantCulture) + " unreadable value(s) ignored");
    }

    private static bool IsUnusableFile(Exception ex) =>
        ex is not SqliteException sql
        || sql.SqliteErrorCode is SqliteCorrupt or SqliteNotADatabase or SqliteError;

    private void MoveAside()
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var target = FilePath + ".corrupt-" + stamp;
        for (int n = 1; File.Exists(target); n++)
            target = FilePath + ".corrupt-" + stamp + "-" + n.ToString(CultureInfo.InvariantCulture);

        try
        {
            File.Move(FilePath, target);
            MovedAsidePath = target;
            // A journal left beside a broken file belongs to it; replayed into the fresh store it would do harm.
            foreach (var suffix in new[] { "-wal", "-shm", "-journal" })
            {
                var side = FilePath + suffix;
                if (File.Exists(side)) File.Move(side, target + suffix);
            }
            Log.Error("The store " + FilePath + " could not be read; it was moved to " + target + " and a fresh store was started");
        }
        catch (Exception ex)
        {
            // Opening again will fail too, and the store runs from memory; the file is kept for a later try.
            Log.Exception(ex, "The store " + FilePath + " could not be read nor moved aside");
        }
    }

    private void Execute(string sql)
    {
        using var cmd = _connection!.CreateCommand();
        cmd.CommandText = sql;
        cmd.ExecuteNonQuery();
    }

    private void CloseConnection()
    {
        var c = _connection;
        _connection = null;
        try { c?.Dispose(); }
        catch (Exception) { /* closing a broken file can fail; nothing is lost by ignoring it */ }
    }
}
